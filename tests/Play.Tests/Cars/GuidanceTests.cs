/*
 * Checks the on-screen markers that lead the player through assembly: where they sit, when they
 * speak and how they share the screen with other things. The tests stand the player in the yard,
 * point one or two of the help system's markers at bare targets, run a few frames and then read
 * the matching widget. A marker and its widget are separate objects joined by the widget's marker
 * field, so changes to a marker show only after the game has run.
 */
using Engine.UI;
using Play.Tests.Playing;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Cars;

public sealed class GuidanceTests : PlayTest
{
    /// <summary>
    /// The columns are the target's offset to the side and ahead, whether the marker stays on
    /// screen, the expected x and whether the text shows. A target straight ahead gives 640; held
    /// markers stop at 65 or 1215, both 575 pixels from there. Without holding, the last row lands
    /// at 2430, well past the edge.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, true, 640f, true)]
    [InlineData(0f, 45f, true, 640f, false)]
    [InlineData(9f, 1f, true, 1215f, false)]
    [InlineData(-1f, -5f, true, 65f, false)]
    [InlineData(1f, -5f, true, 1215f, false)]
    [InlineData(1f, -5f, false, 2430f, false)]
    public void AMarkerSitsOnItsTargetOrAtTheEdgeAndSpeaksOnlyWhenNearAndCentral(float x, float z, bool stays, float screenX, bool speaks)
    {
        StandInYard();
        var target = new SceneObject("Target");
        target.Transform.Position = Yard + new Vector3(x, 1.66f, z);
        AssemblingHelpMarker marker = Game.World.helpSystem!.clothsMarker;
        marker.showOffscreen = stays;
        marker.PointAt(target.Transform, EStepHint.Grab, "Over here");
        Game.Run(0.1f);

        AssemblingHelpUI.MarkerUI widget = Game.World.assemblingHelpUI.markersUI.Single(ui => ui.marker == marker);
        Assert.Equal(screenX, widget.icon.Transform.Position.X, 3f);
        Assert.InRange(widget.icon.Transform.Position.Y - widget.rect.Position.Y, 0f, 60f);
        Assert.Equal(speaks, Game.Shows("Over here"));

        marker.Off();
        Game.Run(0.1f);
        Assert.False(widget.rect.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(-9f, -6f)]
    [InlineData(9f, 6f)]
    [InlineData(9f, -6f)]
    [InlineData(0f, -9f)]
    [InlineData(9f, 0.4f)]
    public void AMarkerHeldAtTheEdgeKeepsOffTheHud(float x, float y)
    {
        StandInYard();
        AssemblingHelpMarker marker = Game.World.helpSystem!.clothsMarker;
        marker.showOffscreen = true;
        marker.PointAt(Target(new Vector3(x, y, 2f)), EStepHint.Grab, "Over there");
        Game.Run(0.2f);

        Rect seen = ((RectTransform)Widget(marker).icon.Transform.Parent!).ScreenRect;
        Canvas hud = Game.World.fpsUI.canvas!;
        List<string> under = [];
        foreach (CanvasItem item in hud.Collect())
        {
            // Fully transparent items are skipped, since a marker over them hides nothing.
            if (item.Alpha * item.Graphic.Color.A > 0f && ((RectTransform)item.Graphic.Transform).ScreenRect.Overlaps(seen))
                under.Add(item.Graphic.Object.Name);
        }

        // Clamping the corners to the screen changes any rectangle that sticks out, so equality
        // means the whole badge is visible: a left edge at -5 would be clamped to 0 and differ.
        Assert.True(seen == Rect.FromCorners(Vector2.Max(seen.Min, Vector2.Zero), Vector2.Min(seen.Max, Screen.Size)), $"The marker is at {seen}.");
        Assert.Empty(under);
    }

    [Fact]
    public void TwoMarkersAtNearlyOnePointKeepTheirPlacesButTheirTextsStandApart()
    {
        StandInYard();
        AssemblingHelpMarker part = Game.World.helpSystem!.nextCarPartMarker, liquid = Game.World.helpSystem.clothsMarker;
        part.PointAt(Target(new Vector3(0f, 1.66f, 5f)), EStepHint.Grab, "Take the 8 mm tool");
        liquid.PointAt(Target(new Vector3(0.05f, 1.7f, 5f)), EStepHint.Grab, "Pick up: Funnel");
        Game.Run(0.1f);

        AssemblingHelpUI.MarkerUI first = Widget(part), second = Widget(liquid);
        Vector3 secondAt = second.rect.Position;
        Assert.True(Game.Shows("Take the 8 mm tool") && Game.Shows("Pick up: Funnel"));
        Assert.False(Plate(first).Overlaps(Plate(second)));
        Assert.InRange(Vector2.Distance(first.rect.Position.XY, second.rect.Position.XY), 0f, 20f);
        // Height of the second text above its own point while it makes way for the first; once the
        // first marker is off, it must come down by at least 20 pixels while the point itself
        // stays put.
        float lifted = Plate(second).Y - second.rect.Position.Y;

        part.Off();
        Game.Run(0.1f);
        Assert.Equal(secondAt, second.rect.Position);
        Assert.InRange(Plate(second).Y - second.rect.Position.Y, 0f, lifted - 20f);
    }

    [Fact]
    public void AMarkerOverTheNameOfWhatIsAimedAtFadesSoThatTheNameCanBeRead()
    {
        StandInYard();
        Player.LookAt(Lay(new GenericHeldProp { nameId = "log" }));
        AssemblingHelpMarker marker = Game.World.helpSystem!.clothsMarker;
        Transform target = Target(Vector3.Zero);
        marker.PointAt(target, EStepHint.Grab, "Over here");
        Game.Run(0.1f);

        AssemblingHelpUI.MarkerUI widget = Widget(marker);
        Rect name = Game.World.fpsUI.imageBehind.ScreenRect;
        // The badge hangs off the marker's point, so this offset is subtracted below to bring the
        // badge, not the point, to the wanted spot.
        Vector2 badgeAbove = ((RectTransform)widget.icon.Transform.Parent!).ScreenRect.Center - widget.rect.Position.XY;
        foreach ((Vector2 badgeAt, float alpha) in new[] { (name.Center, 0.3f), (name.Center + new Vector2(0f, 150f), 1f) })
        {
            // The target is set one unit deep along the ray through that pixel. Centred on the
            // name the badge fades to 0.3; 150 pixels away it is opaque again.
            target.Position = Camera.Main!.ScreenToWorld((badgeAt - badgeAbove).WithZ(1f));
            Game.Run(0.1f);
            Assert.True(Game.Shows(RLM.Translate("log")));
            Assert.Equal(alpha, widget.group.Alpha);
        }
    }

    private Transform Target(Vector3 fromYard)
    {
        var target = new SceneObject("Target");
        target.Transform.Position = Yard + fromYard;
        return target.Transform;
    }

    /// <summary>
    /// Single throws unless exactly one widget belongs to the marker, so a missing or doubled
    /// widget fails the test here.
    /// </summary>
    private AssemblingHelpUI.MarkerUI Widget(AssemblingHelpMarker marker) =>
        Game.World.assemblingHelpUI.markersUI.Single(ui => ui.marker == marker);

    private static Rect Plate(AssemblingHelpUI.MarkerUI widget) => ((RectTransform)widget.txtBack.Transform).ScreenRect;
}
