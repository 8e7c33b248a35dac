/*
 * Fills the texts once on creation, then each frame copies the time left from the advert service
 * to the dial and the number; the button passes an early close to that same service.
 */
using System.Globalization;
using Engine.UI;
using Torquin.Localization;

namespace Torquin.Gameplay.UI;

/// <summary>What is on screen during a local advert: the countdown, and a button that closes it early.</summary>
public sealed class AdvertPanel : Component
{
    public Label title = null!;
    public Label message = null!;
    public Label seconds = null!;
    public Image dial = null!;
    public Button closeButton = null!;
    public Label closeLabel = null!;

    private LocalAdverts adverts = null!;
    private int shownSeconds = -1;

    protected override void OnCreate()
    {
        adverts = (LocalAdverts)Platform.Adverts;
        title.Text = RLM.Translate("advert_title");
        message.Text = RLM.Translate(adverts.Showing == AdvertKind.Rewarded ? "advert_reward_hint" : "advert_body");
        closeLabel.Text = RLM.Translate("advert_close");
        closeButton.Clicked.Add(adverts.CloseEarly);
        Update();
    }

    protected override void Update()
    {
        dial.Fill = adverts.SecondsLeft / LocalAdverts.Seconds;
        // Rounded up, so 4.2 s left reads 5; the text is rewritten only when this whole number
        // changes.
        int left = (int)MathF.Ceiling(adverts.SecondsLeft);
        if (left != shownSeconds)
            seconds.Text = (shownSeconds = left).ToString(CultureInfo.InvariantCulture);
    }
}
