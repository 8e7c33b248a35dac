/*
 * Lays out the labels that Vexo_Telemetry fills, and hands their plate to TelemetryKey, which
 * hides it at the start. The local functions share the variable column: Top opens a new column and
 * Line adds a label to the one opened last, so the order of the calls is the layout.
 */
using Engine.UI;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>The read-out of the player's vehicle, in columns along the top of the screen, shown by its key.</summary>
internal static class TelemetryScreen
{
    public static void Build()
    {
        Canvas screen = Ui.Screen("Telemetry");
        StackLayout plate = screen.Row(gap: 8, Align.TopLeft).Backed(Theme.Plate, 12, 7).At(Align.TopLeft, 12, 12);
        StackLayout column;
        Vexo_Telemetry.WheelInfo[] wheels = [Wheel(), Wheel(), Wheel(), Wheel()];
        // Initialisers run from top to bottom, so moving a line here moves its label. The four
        // wheels, built above, take the first columns; wheelSpeed and throttle_P open the last
        // two.
        var telemetry = screen.Object.Add(new Vexo_Telemetry
        {
            wheelInfos = wheels,
            wheelSpeed = Top(150),
            physicalSpeed = Line(),
            engineRPM = Line(),
            gear = Line(),
            finalTorque = Line(),
            controllable = Line(),
            ABS = Line(),
            ESP = Line(),
            TCS = Line(),
            throttle_P = Top(140),
            steer_P = Line(),
            brake_P = Line(),
            handbrake_P = Line(),
            clutch_P = Line(),
            throttle_V = Line(),
            steer_V = Line(),
            brake_V = Line(),
            handbrake_V = Line(),
            clutch_V = Line(),
        });
        // Sits on the screen and not on the plate, since on a plate that it has hidden it would
        // get no more updates in which to see the key.
        screen.Object.Add(new TelemetryKey { plate = plate.Object, telemetry = telemetry });

        Vexo_Telemetry.WheelInfo Wheel() => new()
        {
            wheelName = Top(96),
            RPM_Wheel = Line(),
            Torque_Wheel = Line(),
            Brake_Wheel = Line(),
            Force_Wheel = Line(),
            Angle_Wheel = Line(),
            Sideways_Wheel = Line(),
            Forward_Wheel = Line(),
            GroundHit_Wheel = Line(),
        };

        Label Top(float width)
        {
            column = plate.Column(width, gap: 0);
            return Line();
        }

        Label Line() => column.Label(size: Theme.SmallestSize);
    }
}
