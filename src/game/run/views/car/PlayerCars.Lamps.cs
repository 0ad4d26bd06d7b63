/*
 * Fits a car's lamps with lights and yields one CarLights for each, headlights first, which Build
 * gives to simpleMove. Whatever shines only when a lamp is lit hangs under the inactive child that
 * Unlit makes, so CarLights has a single object to switch.
 */
using Korvell.Game.Models.Cars;

namespace Korvell.Game.Run.Views;

// Each glow hangs under its lamp, so that a broken lamp takes its light with it.
internal static partial class PlayerCars
{
    private static IEnumerable<CarLights> AddLamps(CarModel model) =>
        [.. model.HeadLamps.Select(AddHeadlight), .. model.TailLamps.Select(AddBrakeLight)];

    private static CarLights AddHeadlight(SceneObject lamp)
    {
        var glow = Unlit(lamp, Rotations.Euler(3, 0, 0));
        var beam =
            glow.Add(new Light
            {
                Kind = LightKind.Spot,
                Colour = CarModel.HeadLampLight,
                Intensity = 1.6f,
                Range = 55,
                SpotAngle = 52,
            });
        glow.Add(new Flare { Colour = CarModel.HeadLampLight, Size = 0.9f, Directional = true });
        glow.Child("Pool", new(0, 0, 13)).Add(new LightPool { Size = new(6.5f, 30), Brightness = 0.3f });
        return lamp.Add(new CarLights { myLight = CarLights.lighta.headLight, Glow = glow, mLight = beam });
    }

    private static CarLights AddBrakeLight(SceneObject lamp)
    {
        // Hangs on the lamp itself and not under the glow, so this fainter flare doesn't depend on
        // the brakes.
        lamp.Add(new Flare { Colour = CarModel.TailLampLight, Size = 0.55f, Brightness = 0.6f, NightOnly = true });
        // Half a turn about Y, so the directional flare faces against the lamp's own forward axis.
        var glow = Unlit(lamp, Rotations.Euler(0, 180, 0));
        glow.Add(new Flare { Colour = CarModel.TailLampLight, Size = 0.8f, Brightness = 1.3f, Directional = true });
        // No mLight here: a brake light is flares only, without a real Light.
        return lamp.Add(new CarLights { myLight = CarLights.lighta.brakeLight, Glow = glow });
    }

    private static SceneObject Unlit(SceneObject lamp, Quaternion facing)
    {
        var glow = lamp.Child("Glow");
        glow.Rotation = facing;
        glow.Active = false;
        return glow;
    }
}
