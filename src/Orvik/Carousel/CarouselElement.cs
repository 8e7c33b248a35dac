namespace Orvik;

/// <summary>Lets an option of a carousel react to reaching or leaving the centre.</summary>
public abstract class CarouselElement : Component
{
    public abstract void Close(bool leftToRight);

    public abstract void Show(bool leftToRight);

    public abstract void On();

    public abstract void Off();
}
