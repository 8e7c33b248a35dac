namespace Torquin.Gameplay.Props;

/// <summary>A carried stack of pizzas, delivered one at a time.</summary>
public sealed class PizzaStack : GenericHeldProp
{
    /// <summary>The last is on top.</summary>
    public List<PlaceableProp> pizzas = [];

    public PlaceableProp? TakeFromTop()
    {
        if (pizzas is not [.., PlaceableProp top])
            return null;

        pizzas.Remove(top);
        return top;
    }

    public bool HasAnyMore() => pizzas.Count > 0;

    public void Hide() => Object.SetActive(false);
}
