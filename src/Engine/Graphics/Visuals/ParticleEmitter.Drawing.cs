/*
 * Draws the living particles as one mesh of quads. Draw gives up early when nothing lives or the
 * box around them is out of view; otherwise AddQuad appends a quad for each particle, with AxesOf
 * choosing how it is turned. Bounds and AddQuad both go through WorldPositionOf, so culling and
 * drawing agree on where a particle is. Only the first ParticleCount entries of the shared array
 * are read, which the motion code keeps packed.
 */
namespace Torvanne.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    /// <summary>The outer rim of a soft particle is too faint to show where it is cut.</summary>
    private const float VisibleRadiusShare = 0.85f;

    public override Bounds Bounds
    {
        get
        {
            // The first particle seeds the box, so the emitter's own position does not stretch it;
            // the array may be null only while the count is 0.
            var min = ParticleCount == 0 ? Position : WorldPositionOf(particles![0]);
            var max = min;
            foreach (ref var particle in particles.AsSpan(0, ParticleCount))
            {
                var position = WorldPositionOf(particle);
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
            }

            // A whole width is added, not half, which covers the corners of a turned square. A
            // streak with Size.Max 0.2, EndSizeShare 3 and Stretch 6 gets 3.6 metres, twice its
            // half length.
            var margin = new Vector3(Size.Max * MathF.Max(1f, EndSizeShare) * (Facing == ParticleFacing.Camera ? 1f : Stretch));
            return Bounds.Between(min - margin, max + margin);
        }
    }

    internal override void Draw(DrawList list, Material material)
    {
        if (ParticleCount == 0)
            return;

        // Kept in a local because each read of Bounds walks through the particles again.
        var bounds = Bounds;
        if (!list.Frustum.Touches(bounds))
            return;

        var quads = list.ScratchMesh();
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
            AddQuad(quads, particle, list);

        list.Add(quads, material, Matrix4x4.Identity, list.DistanceTo(bounds), Owner.Layer);
    }

    private Vector3 WorldPositionOf(in Particle particle) =>
        FollowsOwner ? Position + Rotation.Rotate(particle.Position) : particle.Position;

    private void AddQuad(Mesh mesh, in Particle particle, DrawList list)
    {
        // Without a gradient only the alpha changes, falling evenly to 0: at half its life a
        // particle is half as opaque.
        var life = particle.Age / particle.Lifetime;
        var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? new Color(1f, 1f, 1f, 1f - life));
        var centre = WorldPositionOf(particle);
        var (right, up) = AxesOf(particle, centre, list);
        var radius = particle.Size * Maths.Lerp(1f, EndSizeShare, life) / 2f;
        // The centre is raised only after the axes were taken from its true place. A radius of 0.2
        // keeps it at y = 0.17 or higher.
        if (StaysAboveGround)
            centre.Y = MathF.Max(centre.Y, radius * VisibleRadiusShare);

        right *= radius;
        up *= radius;
        mesh.AddQuad(
            new Vertex(centre - right - up, Vector3.UnitY, Vector2.Zero, color),
            new Vertex(centre - right + up, Vector3.UnitY, Vector2.UnitY, color),
            new Vertex(centre + right + up, Vector3.UnitY, Vector2.One, color),
            new Vertex(centre + right - up, Vector3.UnitY, Vector2.UnitX, color));
    }

    /// <summary>
    /// The axes are still without the particle's size, which AddQuad applies as a radius; Stretch
    /// lengthens the first one only.
    /// </summary>
    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, Vector3 centre, DrawList list)
    {
        switch (Facing)
        {
            case ParticleFacing.Streak:
                var along = (FollowsOwner ? Rotation.Rotate(particle.Velocity) : particle.Velocity).Normalized();
                // The cross product is perpendicular to both the motion and the line of sight, so
                // a streak turns its broad side to the eye.
                return (along * Stretch, Vector3.Cross(along, list.Eye - centre).Normalized());

            case ParticleFacing.Ground:
                var level = (particle.Heading with { Y = 0f }).Normalized();
                return (level * Stretch, Vector3.Cross(level, Vector3.UnitY));

            default:
                var (sin, cos) = MathF.SinCos(particle.Turn);
                // Turns the camera's own axes within the screen plane: a Turn of 0 leaves them as
                // they are, a quarter turn gives Up and minus Right.
                return (list.Right * cos + list.Up * sin, list.Up * cos - list.Right * sin);
        }
    }
}
