/*
 * Gives physics tests their props and listeners. Static helpers build objects in the shared scene
 * and return the body, whose Owner leads back to the object, so a test can add an Ear to hear
 * contacts or an EveryStep to act during steps. Road surface, crate centres and wheel order are
 * fixed here, and the tests' expected numbers rest on them.
 */
namespace Torvanne.Tests.Engine.Physics;

/// <summary>A road, things to put on it and a listener that writes down what it hears.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float BikeMass = 1250f;

    /// <summary>Lays the road in pieces, so that everything on it has seams to cross.</summary>
    protected static void LayRoad(float pieceLength = 100f, float length = 2000f)
    {
        // Starting one piece behind the origin puts a seam at z = 0. With the defaults, 21 pieces
        // cover z from -100 to 2000.
        for (var z = -pieceLength; z < length; z += pieceLength)
        {
            var piece = SceneObject.Create("Road");
            // Half a metre down with a thickness of 1 m, so the surface is at y = 0.
            piece.Position = new Vector3(0f, -0.5f, z + pieceLength / 2f);
            piece.Add(new BoxCollider { Size = new Vector3(400f, 1f, pieceLength) });
        }
    }

    protected static Body Crate(Vector3 position, Vector3 size, float mass = 10f, bool falls = true)
    {
        var crate = SceneObject.Create("Crate");
        crate.Position = position;
        crate.Add(new BoxCollider { Size = size });
        return crate.Add(new Body { Mass = mass, UsesGravity = falls });
    }

    /// <summary>A narrow body on four wheels, the front pair first, whose origin rests at road level.</summary>
    protected static (Body Body, List<WheelCollider> Wheels) Bike(Vector3 position)
    {
        var bike = SceneObject.Create("Bike");
        bike.Position = position;
        bike.Add(new BoxCollider { Centre = new Vector3(0f, 0.8f, 0.2f), Size = new Vector3(0.6f, 1f, 2f) });
        var body = bike.Add(new Body
        {
            Mass = BikeMass,
            Inertia = new Vector3(1200f, 1200f, 400f),
            CentreOfMass = new Vector3(0f, 0.1f, 0.2f),
            AngularDrag = 8f,
            Interpolates = true,
            Detection = CollisionDetection.Continuous,
        });
        // The axles at z = 1 and -0.6 lie evenly about the centre of mass at 0.2, so front and
        // rear carry equal load. Tests steer wheels 0 and 1, so the front pair must stay first.
        foreach (var (x, z) in new[] { (-0.3f, 1f), (0.3f, 1f), (-0.3f, -0.6f), (0.3f, -0.6f) })
            bike.AddChild("Wheel", new Vector3(x, 0.5f, z)).Add(new WheelCollider { SidewaysStiffness = 3f });
        return (body, bike.GetAllInChildren<WheelCollider>());
    }

    protected sealed class Ear : Component, IContactListener, IContactEndListener, ITriggerListener, ITriggerExitListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Values are copied out at the hit, because a Contact is kept and used again for later
        /// touches.
        /// </summary>
        public List<(Vector3 Impulse, Vector3 RelativeVelocity, Vector3 Point, Vector3 Normal)> Hits { get; } = [];

        public void OnContact(Contact contact)
        {
            Heard.Add($"hit {contact.OtherObject.Name}");
            Hits.Add((contact.Impulse, contact.RelativeVelocity, contact.Point, contact.Normal));
        }

        public void OnContactEnded(Contact contact) => Heard.Add($"parted {contact.OtherObject.Name}");

        public void OnTriggerEntered(Collider other) => Heard.Add($"entered {other.Owner.Name}");

        public void OnTriggerLeft(Collider other) => Heard.Add($"left {other.Owner.Name}");
    }

    protected sealed class EveryStep(Action act) : Component
    {
        protected override void OnStep() => act();
    }
}
