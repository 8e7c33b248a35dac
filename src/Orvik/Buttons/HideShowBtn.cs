namespace Orvik;

/// <summary>A button with an arrow that tells whether a click will hide or show a panel.</summary>
public sealed class HideShowBtn : MyButton
{
    public Image directionImage = null!;
    public bool isShown = true;

    public void SetOpenMode() => SetShown(false);

    public void SetCloseMode() => SetShown(true);

    private void SetShown(bool shown)
    {
        isShown = shown;
        directionImage.Transform.LocalEulerAngles = new Vector3(0f, shown ? 0f : 180f, 0f);
    }
}
