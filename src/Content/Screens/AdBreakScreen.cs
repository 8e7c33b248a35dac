using Engine.UI;
using Torquin.CoreData;
using Torquin.Gameplay;
using static Torquin.CoreData.AdBreakRewardType;

namespace Torquin.Content.Screens;

/// <summary>The offer of a reward for an advert. Only the advert itself covers it.</summary>
public static class AdBreakScreen
{
    private const int Order = 900;
    private const float CoverAlpha = 0.85f;

    private static readonly (AdBreakRewardType Reward, Sprite Icon)[] Pictures =
    [
        (DefaultMoney, Icons.Money), (Fuel, Icons.Fuel), (Oil, Icons.Oil), (WashingFluid, Icons.Washer), (AntiFreeze, Icons.Antifreeze),
        (Battery, Icons.Battery), (NeedFood, Icons.Food), (NeedDrink, Icons.Drink), (NeedSleep, Icons.Sleep), (NeedCold, Icons.Flame),
        (NeedToilet1, Icons.Toilet1), (NeedToilet2, Icons.Toilet2), (Health, Icons.Health), (Revive, Icons.Stand), (BusStop, Icons.Bus),
    ];

    public static AdBreakUI Build(Transform parent)
    {
        Canvas screen = Ui.Screen("Ad break", Order, parent).Hidden();
        // It opens over other screens too, such as the death screen: a deeper shade keeps their words from showing through the card.
        StackLayout card = screen.Blocker().Tinted(Theme.Dimming.WithAlpha(CoverAlpha)).Panel(420);
        Label title = card.Title(align: Align.Centre);
        StackLayout section = card.Row(align: Align.Centre);
        Image icon = section.Sparkle(140).Icon(null, 68);
        // A line's room below the reward, so that it does not sit on the buttons.
        Label reward = card.Heading(align: Align.Centre).Tall(44);
        Label watched = card.Caption(align: Align.Centre);
        Button accept = card.Button("", Icons.Play).Primary().Named("Watch");
        Button refuse = card.Button("", Icons.Close).Named("Refuse");

        return screen.Object.Add(new AdBreakUI
        {
            title = title,
            rewardSection = section.Object,
            rewardIcon = icon,
            rewardAmountText = reward,
            adsWatchedCount = watched,
            acceptBtn = accept,
            acceptBtnText = accept.TextLabel,
            refuseBtn = refuse,
            refuseBtnText = refuse.TextLabel,
            iconData = [.. Pictures.Select(picture => new AdBreakUI.RewardIconData { type = picture.Reward, sprite = picture.Icon })],
        });
    }
}
