namespace Torquin.CoreTypes;

/// <summary>How the player is signed in.</summary>
public enum ESignInStatus
{
    Not = 0,
    Email = 1,
    Provider = 2,
}
