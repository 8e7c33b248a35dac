namespace Torquin.Gameplay.Car;

/// <summary>The kind of step that a guidance marker asks for, which decides its icon.</summary>
public enum EStepHint
{
    None, Grab, Install, Open, Close, PourLiquid, Balance, ScrewDown, EngineHoist, ChargeBattery, Refill, ClothsPutOn, FoodEat, Drink,
    Toilet, Sleep, Quest, Put, LightUp, Cut, Interact, Phone, Bus, TV, Sit, ThrowBall, LightSwitch, GetWarm,
}
