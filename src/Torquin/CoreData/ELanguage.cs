namespace Torquin.CoreData;

/// <summary>The languages of the game. Saves hold the numbers; the text files carry the names.</summary>
public enum ELanguage
{
    English = 0,
    Russian = 1,
    French = 2,
    German = 3,
    Korean = 4,
    Italian = 5,
    Portuguese = 6,
    Hindi = 7,
    Filipino = 8,
    Indonesian = 9,
    Spanish = 10,
    Turkish = 11,
    Urdu = 12,
    Vietnamese = 13,
}
