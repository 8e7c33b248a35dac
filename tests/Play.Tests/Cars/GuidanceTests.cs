using Play.Tests.Playing;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.UI;

namespace Play.Tests.Cars;

public sealed class GuidanceTests : PlayTest
{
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
}
