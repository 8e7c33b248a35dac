namespace Torquin.Gameplay.Props;

/// <summary>Food or drink, taken in helpings. What is left is saved.</summary>
public sealed class ConsumableFood : GenericHeldProp
{
    public const string ConsumeState = "Consume";

    public EHandAnimCombo eanHandsCombo;
    public FoodData data = new();

    /// <summary>What one helping adds to the needs.</summary>
    public float givenFood = 0.5f, givenDrink = 0.5f;

    /// <summary>The share of the whole that a helping takes.</summary>
    public float decreasePerMeal = 1f;

    public float energyDrinkTimerGiven;
    public float addedHeatPoints;
    public bool mustHeatBeforeEat, didHeat;
    public Animator? animator;

    /// <summary>Shown in the hand, in place of the real one, while this is eaten.</summary>
    public EatingUtensil? replacementUtensil;

    public string playerConsumeAnimKey = "";
    public List<SceneObject> hiddenAfterEat = [];
    public GlassShatter? glassBroken;

    /// <summary>The impulse that breaks <see cref="glassBroken"/>.</summary>
    public float breakCollisionForce;

    public ESoundFX consumeSound = ESoundFX.Drink1;
    public ESoundFX brakeSound = ESoundFX.BreakGlass;

    public EGameShopItemType GetGameShopItemType() => data.shopItemType;

    public bool HasAnyToEat() => data.amount01 >= decreasePerMeal;

    /// <summary>From now on, helpings come out of this saved record.</summary>
    public void SetData(FoodData newData)
    {
        newData.CopyConstants(data);
        data = newData;
        CheckIfHasFood();
    }

    public void CheckIfHasFood() => ShowFood(HasAnyToEat());

    public void HideAfterMeal() => ShowFood(false);

    public void ShowFoodParts() => ShowFood(true);

    public void DeductConsumedValue() => data.amount01 = Maths.Clamp01(data.amount01 - decreasePerMeal);

    public void PlayConsume(float timeOffset01)
    {
        if (!animator.IsAlive())
            return;

        animator.Enabled = true;
        animator.Play(ConsumeState, 0, timeOffset01);
        prop.SetKinematic();
        replacementUtensil.OrNull()?.PlayEat(timeOffset01);
    }

    public void HideUtensil()
    {
        replacementUtensil.OrNull()?.Object.SetActive(false);
        replacementUtensil.OrNull()?.Transform.SetParent(Transform);
    }

    protected override void OnCreate() => animator?.Enabled = false;

    protected override void OnContactEnter(in Contact contact)
    {
        if (!glassBroken.IsAlive() || contact.Impulse.Length() <= breakCollisionForce)
            return;

        glassBroken.Transform.SetParent(Transform.Parent);
        glassBroken.Break(contact.Impulse.Normalized);
        ESoundFX.BreakGlass.Play();
    }

    private void ShowFood(bool shown) => hiddenAfterEat.ForEach(part => part.SetActive(shown));
}
