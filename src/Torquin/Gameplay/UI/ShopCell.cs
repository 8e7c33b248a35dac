namespace Torquin.Gameplay.UI;

/// <summary>One of a vending machine's goods, with its price.</summary>
public sealed class ShopCell : UISelectionCell<ShopCell>
{
    public EGameShopItemType item;
    public SceneObject adsIcon = null!;

    /// <summary>What the picture shows, in words; a screen may go without.</summary>
    public Label? nameTxt;

    public void ShowFor(Sprite? sprite, EGameShopItemType item, bool ads)
    {
        active = true;
        icon.Sprite = sprite;
        this.item = item;
        On();
        SetAdsActive(ads);
    }

    public void ShowCost(int cost)
    {
        text.Text = $"{cost}";
        text.Object.SetActive(true);
    }

    public void HideCost() => text.Object.SetActive(false);

    public void SetAdsActive(bool shown) => adsIcon.SetActive(shown);

    protected override void OnClick() => ClickCallback?.Invoke(this);
}
