/*
 * Tests particle emitters and trails by running frames and then reading particle counts and
 * bounds. Add puts a component on a new scene object, and Move shifts it along Z and runs one
 * frame, so each move is seen as a separate step.
 */
namespace Torvanne.Tests.Engine.Graphics;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void AnEmitterHoldsRateTimesLifetimeAndDrainsWhenStopped()
    {
        // A steady emitter settles at rate times lifetime, here 30 * 1 = 30 particles.
        var emitter = Add(new ParticleEmitter { Rate = 30f, Lifetime = 1f });

        RunSeconds(3f);
        Assert.InRange(emitter.ParticleCount, 29, 31);

        emitter.Stop();
        // Half a lifetime after the stop, half of the 30 have expired. At a time scale of zero the
        // remaining 15 no longer age.
        RunSeconds(0.5f);
        Assert.InRange(emitter.ParticleCount, 14, 16);

        Time.Scale = 0f;
        RunSeconds(2f);
        Assert.InRange(emitter.ParticleCount, 14, 16);
    }

    [Fact]
    public void ABurstComesOnceForEachPlayAlsoFromTheEmittersBelow()
    {
        var parent = Add(new ParticleEmitter { PlaysWhenEnabled = false, Rate = 0f });
        var child = new ParticleEmitter { Loops = false, Rate = 0f, Burst = 8, Lifetime = 9f, MaxParticles = 12 };
        child.PlaysWhenEnabled = false;
        parent.Owner.AddChild("Sparks").Add(child);

        // The child does not play by itself; it starts only because Play on the parent reaches the
        // emitters below.
        parent.Play();
        RunSeconds(3f);
        Assert.Equal((8, false), (child.ParticleCount, child.IsPlaying));

        parent.Play();
        RunFrames();
        // The first eight live for 9 s and are still there, so the second burst would make 16 but
        // stops at the cap of 12.
        Assert.Equal(12, child.ParticleCount);
    }

    [Theory]
    [InlineData("woken where it is made")]
    [InlineData("copied")]
    [InlineData("woken later")]
    [InlineData("given a new cap")]
    public void AnEmitterHoldsNoMoreThanItsCapHoweverItCameToLife(string how)
    {
        // The burst of 40 exceeds both caps, 12 and 30, so the final count equals whichever cap is
        // in force.
        var effect = new Template("Effect", root =>
        {
            var flame = root.AddChild("Flame");
            flame.Active = how != "woken later";
            flame.Add(new ParticleEmitter { PlaysWhenEnabled = false, Loops = false, Rate = 0f, Burst = 40, Lifetime = 9f, MaxParticles = 12 });
        }).Create();
        if (how == "copied")
            effect = effect.Copy();

        var flame = effect.Children[0];
        // A frame passes before the flame is woken or given its new cap, so the change meets an
        // effect that is already in the scene.
        RunFrames();
        flame.Active = true;
        if (how == "given a new cap")
            flame.Get<ParticleEmitter>()!.MaxParticles = 30;

        flame.Get<ParticleEmitter>()!.Play();
        RunFrames();
        Assert.Equal(how == "given a new cap" ? 30 : 12, flame.Get<ParticleEmitter>()!.ParticleCount);
    }

    [Fact]
    public void ParticlesAreStrewnAlongAPathButNotAcrossAJump()
    {
        var emitter = Add(new ParticleEmitter { Rate = 0f, RatePerMetre = 2f, Speed = 0f, Lifetime = 9f });
        RunFrames();

        Move(emitter, 5f);
        Move(emitter, 500f);

        // Five metres at two per metre give 10; the 500 m jump would have added 1000.
        Assert.Equal(10, emitter.ParticleCount);
        Assert.InRange(emitter.Bounds.Size.Z, 4.5f, 5.5f);
    }

    [Fact]
    public void ATrailIsAsLongAsItsLifetimeAndForgetsItsPathWhenSwitchedOff()
    {
        // At 60 frames a second, 0.25 s covers 15 moves of 1 m. Zero width keeps the trail's
        // breadth out of the bounds.
        var trail = Add(new Trail { Lifetime = 0.25f, Width = 0f });
        for (var i = 0; i < 60; i++)
            Move(trail, 1f);

        Assert.InRange(trail.Bounds.Size.Z, 14f, 15f);

        trail.Owner.Active = false;
        Move(trail, 100f);
        trail.Owner.Active = true;
        Move(trail, 1f);
        // Had the old path survived, the bounds would span the 100 m moved while the trail was
        // off.
        Assert.Equal(0f, trail.Bounds.Size.Z);
    }

    private static T Add<T>(T effect) where T : Component => SceneObject.Create("Effect").Add(effect);

    private static void Move(Component effect, float metres)
    {
        effect.Position += Vector3.UnitZ * metres;
        RunFrames();
    }
}
