/*
 * Holds the meshes and paint of one kind of police car and puts them on any number of cars. The
 * constructor builds the meshes once from the coachwork; Patrol and Interceptor keep one instance
 * each, made on first use. AddTo then adds the body, lamps and shadow to a car, and a siren child
 * that unites flashing lights and sound.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>What is seen and heard of a police car: body, headlamps, flashing lights and siren.</summary>
internal sealed class PoliceLook
{
    private const float FlashSeconds = 0.5f;

    /// <summary>Least radius of a light on screen, in metres per metre of distance.</summary>
    private const float FlashAngle = 0.03f;

    /// <summary>
    /// Used twice, to build the model and to draw its body, so the two have to stay the same
    /// material.
    /// </summary>
    private readonly Material paint;
    private readonly Mesh body;
    private readonly Mesh headlamps;
    private readonly Mesh red;
    private readonly Mesh blue;

    private PoliceLook(string name, Coachwork car, uint color)
    {
        paint = SharedMaterials.Painted(Color.Hex(color), Color.White);
        var model = car.ToModel(name, share: 0f, [paint]);
        body = model.Body.ToMesh(name);
        headlamps = (Headlamp(1f) + Headlamp(-1f)).ToMesh("Headlamps");
        red = Flash(-PoliceCars.LampX, 0xFF2030);
        blue = Flash(PoliceCars.LampX, 0x3070FF);

        // The model has one lamp position; a side of -1 mirrors its x to give the other lamp. The
        // local function reads model, which must be assigned before the first call.
        Shape Headlamp(float side) =>
            Shapes.Beam(model.HeadLamp.AddZ(0.12f) * new Vector3(side, 1f, 1f), 0.5f, Color.Hex(0xFFE2A0), 0f, facing: 1f);

        Mesh Flash(float x, uint light) =>
            Shapes.Halo(car.LightBar().AddX(x), 0.9f, Color.Hex(light), minAngle: FlashAngle).ToMesh("Flash");
    }

    public static PoliceLook Patrol => field ??= new PoliceLook("Patrol", PoliceCars.Patrol, 0x1C3FA8);

    public static PoliceLook Interceptor => field ??= new PoliceLook("Interceptor", PoliceCars.Interceptor, 0x22252E);

    /// <summary>Returns the siren, which is on.</summary>
    public ClipPlayer AddTo(SceneObject car)
    {
        car.Add(new RendererProvider { Component = car.AddMesh("Body", body, paint) });
        car.AddMesh("Headlamps", headlamps, SharedMaterials.Glow);
        car.AddShadow(width: 2.4f, length: 5.6f);

        // Lights, wail and flash clip share this object, so they can be switched on and off
        // together.
        var siren = car.AddChild("Siren");
        siren.AddMesh("Red", red, SharedMaterials.Glow);
        siren.AddMesh("Blue", blue, SharedMaterials.Glow);
        var wail = siren.Add(VehicleAudio.Positioned(dopplerLevel: 1f));
        (wail.Sound, wail.Loop, wail.PlaysWhenEnabled, wail.Volume) = (Sfx.SirenLoop, true, true, 0.4f);

        // The clip finds its targets by name among the siren's children, so "Red" and "Blue" must
        // match the meshes above. Red is lit from 0 to 0.25 s and blue from 0.25 to 0.5 s; then it
        // loops.
        var flash = new Clip(Boss_Pollice.SirenClip, FlashSeconds) { Loops = true }
            .Switch("Red", true).Switch("Blue", false)
            .Switch("Red", false, FlashSeconds / 2f).Switch("Blue", true, FlashSeconds / 2f);
        // As the default clip, the flash needs no call to start it.
        return siren.Add(new ClipPlayer { Clips = [flash], DefaultClip = flash.Name, UsesGameTime = true });
    }
}
