namespace Torquin.Content.Player;

/// <summary>The states of the player's body that food and weapons ask for.</summary>
public static class PropGestures
{
    /// <summary>On the right hand's layer.</summary>
    public const string Eat = "Eat", Drink = "Drink";

    /// <summary>On the base layer.</summary>
    public const string EatDish = "Eat Dish", Swing = "Swing";
}
