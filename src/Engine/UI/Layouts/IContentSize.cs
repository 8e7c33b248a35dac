namespace Engine.UI;

/// <summary>A component that knows how much room its content would like.</summary>
public interface IContentSize
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
