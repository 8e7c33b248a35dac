/*
 * Numbers the emotes in groups of three, apart from the two claps, with None as the default value.
 */
namespace Torquin.CoreData;

/// <summary>The gestures of the emote menu.</summary>
public enum EmoteAnimationType
{
    None = 0,
    Rude1 = 1,
    Rude2 = 2,
    Rude3 = 3,
    Wave1 = 4,
    Wave2 = 5,
    Wave3 = 6,
    Happy1 = 7,
    Happy2 = 8,
    Happy3 = 9,
    Dance1 = 10,
    Dance2 = 11,
    Dance3 = 12,
    Taunt1 = 13,
    Taunt2 = 14,
    Taunt3 = 15,
    Clap1 = 16,
    Clap2 = 17,
}
