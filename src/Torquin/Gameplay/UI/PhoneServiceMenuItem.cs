/*
 * Fills a row of the phone's menu with a translated name and a price, and passes its button's
 * clicks to the listeners added.
 */
namespace Torquin.Gameplay.UI;

/// <summary>One service on the phone's menu.</summary>
public sealed class PhoneServiceMenuItem : Component
{
    public Button button = null!;
    public SceneObject adIcon = null!;
    public Label mainTmp = null!, priceTmp = null!;

    public void SetText(string locId, float price)
    {
        mainTmp.Text = RLM.Translate(locId);
        priceTmp.Text = $"{price}$";
        // The icon marks a price the player can't pay: with 50 in hand, 50 hides it and 51 shows
        // it.
        ToggleAdIcon(GameWorld.Self.Data.gpd.moneyAmount < price);
    }

    public void AddListener(Action action) => button.Clicked.Add(action);

    public void ToggleAdIcon(bool shown) => adIcon.SetActive(shown);
}
