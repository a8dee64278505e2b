/*
 * Checks how bodies meet in the running physics world: the size, speed, place and count of hits,
 * layers, triggers, sleep, and bodies that are switched off and on. A test builds boxes with the
 * base class's Crate and LayRoad, adds an Ear or Tally to the object that should hear, advances
 * the game with RunSeconds or RunFrames, and then reads what the listener kept. The world is
 * shared static state, so tests that try many starting gaps call GameLoop.Reset before each one.
 * Expected numbers come from box sizes, speeds and momentum.
 */
namespace Torvanne.Tests.Engine.Physics;

public sealed class ContactTests : PhysicsTest
{
    private static readonly Vector3 CarSize = new(1.8f, 1.4f, 4.4f);

    [Fact]
    public void AHeadOnIsOneContactWithItsWholeImpulseWhateverTheGap()
    {
        const float carMass = 1500f;
        // Closing speed times reduced mass: 1250 × 1500 / 2750 is about 681.8 kg, and at 155 m/s
        // that gives about 105,700 N·s. This is the impulse that brings both to one common speed,
        // with no bounce.
        const float trueImpulse = 155f * BikeMass * carMass / (BikeMass + carMass);
        // Shifting the start by 7 cm at a time moves the instant of touch to different points
        // within a step, so a hit that is lost, split or doubled at some phases shows up.
        for (var gap = 10f; gap < 13.2f; gap += 0.07f)
        {
            GameLoop.Reset();
            var bike = Crate(new Vector3(0f, 0f, 3000f), new Vector3(0.6f, 1f, 2f), BikeMass, falls: false);
            var car = Crate(new Vector3(0f, 0f, 3000f + gap), CarSize, carMass, falls: false);
            bike.Detection = CollisionDetection.Continuous;
            (bike.Velocity, car.Velocity) = (Vector3.UnitZ * 125f, Vector3.UnitZ * -30f);
            var ear = bike.Owner.Add(new Ear());

            RunSeconds(0.3f);

            var hit = Assert.Single(ear.Hits);
            Assert.InRange(-hit.Impulse.Z, 0.95f * trueImpulse, 1.05f * trueImpulse);
            // Relative velocity is the other side's minus the listener's own, -30 - 125. The
            // impulse and normal likewise point back at the bike, hence the negative signs.
            Assert.Equal(-155f, hit.RelativeVelocity.Z, 0.01f);
            Assert.Equal(-1f, hit.Normal.Z, 0.01f);
            // The half lengths, 1 and 2.2, make the boxes touch at 3.2 m between centres. With a
            // gap of 10 the remaining 6.8 m take 6.8 / 155 s, in which the bike's nose moves 5.48
            // m from 3001 to about 3006.48.
            Assert.Equal(3001f + (gap - 3.2f) * 125f / 155f, hit.Point.Z, 0.1f);
            // Below 3.1 the boxes would be sunk into each other or have passed through; above 3.6
            // they would have bounced apart.
            Assert.InRange(car.Position.Z - bike.Position.Z, 3.1f, 3.6f);
        }
    }

    [Fact]
    public void EachNewTouchNamesItsOwnOtherSideOnAKeptContactAndBuildsNothing()
    {
        var bike = Crate(new Vector3(0f, 0f, 3000f), new Vector3(0.6f, 1f, 2f), BikeMass, falls: false);
        // A Tally and not an Ear, because an Ear builds a string for each hit, which would count
        // as allocation here.
        var ear = bike.Owner.Add(new Tally());
        var passes = 0;
        foreach (var name in new[] { "first", "second", "third", "fourth", "fifth", "sixth" })
        {
            var car = Crate(new Vector3(0f, 0f, bike.Position.Z + 6f), CarSize, 1500f, falls: false);
            car.Owner.Name = name;
            (bike.Position, bike.Rotation) = (new Vector3(0f, 0f, bike.Position.Z), Quaternion.Identity);
            (bike.Velocity, bike.AngularVelocity) = (Vector3.UnitZ * 30f, Vector3.Zero);
            // The new car's creation and first frame stay outside the measured stretch. The bike
            // still has 2.8 m to go at 30 m/s, so the touch itself falls inside it.
            RunFrames();
            var before = GC.GetAllocatedBytesForCurrentThread();
            RunSeconds(0.5f);
            // The first meeting is left out of the sum, as the contact and the listener's set
            // entry are first made there.
            ear.Allocated += name == "first" ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Same(car.Owner, ear.Last);

            // Out of the way, the car keeps its counterpart in the solver, so the next one is met on another.
            (car.Position, car.Velocity) = (new Vector3(40f * ++passes, 0f, car.Position.Z), Vector3.Zero);
            // Gives the old touch time to end before the next car arrives. The growing sideways
            // offset, 40, 80, 120 and so on, keeps the parked cars clear of one another.
            RunSeconds(0.1f);
        }

        // One touch ended before the next began, so all were told on the contact that it was made with; and after the
        // first, a new pair meeting builds nothing, though each car's counterpart touches something for the first time.
        Assert.Single(ear.Contacts);

        // A solid without a body is met on the solver's one counterpart of the static world, touched here for the first time.
        var wall = SceneObject.Create("wall");
        wall.Position = new Vector3(0f, 0f, bike.Position.Z + 6f);
        wall.Add(new BoxCollider { Size = CarSize });
        (bike.Position, bike.Rotation) = (new Vector3(0f, 0f, bike.Position.Z), Quaternion.Identity);
        (bike.Velocity, bike.AngularVelocity) = (Vector3.UnitZ * 30f, Vector3.Zero);
        RunFrames();
        var beforeWall = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(0.5f);
        ear.Allocated += GC.GetAllocatedBytesForCurrentThread() - beforeWall;
        Assert.Same(wall, ear.Last);

        Assert.Equal(0L, ear.Allocated);
    }

    /// <summary>As the game's bikes and traffic meet: a capsule, and a box whose velocity is set in every step.</summary>
    [Theory]
    [InlineData(90f)]
    [InlineData(130f)]
    [InlineData(160f)]
    [InlineData(250f)]
    public void ACapsuleMeetsABoxDrivenEveryStepOnceWithItsWholeImpulse(float closingSpeed)
    {
        const float bikeSpeed = 63f;
        const float carMass = 1500f;
        // For a closing speed of 90 this is about 61,400 N·s, by the same reduced mass of 681.8
        // kg.
        var trueImpulse = closingSpeed * BikeMass * carMass / (BikeMass + carMass);

        // Twenty starts spread over two steps of travel.
        for (var gap = 20f; gap < 20f + 2f * closingSpeed * Time.Step; gap += closingSpeed * Time.Step / 10f)
        {
            GameLoop.Reset();
            var rider = SceneObject.Create("Bike");
            rider.Position = new Vector3(0f, 0f, 3000f);
            rider.Add(new CapsuleCollider { Axis = Vector3.UnitZ, Radius = 0.3f, Height = 2f });
            var bike = rider.Add(new Body
            {
                Mass = BikeMass,
                UsesGravity = false,
                Detection = CollisionDetection.Continuous,
                Velocity = Vector3.UnitZ * bikeSpeed,
            });
            var ear = rider.Add(new Ear());
            var car = Crate(new Vector3(0f, 0f, 3000f + gap), CarSize, carMass, falls: false);
            car.Detection = CollisionDetection.Continuous;
            car.Owner.Add(new EveryStep(() =>
            {
                // The drive must stop at the first hit. Setting the velocity afterwards would push
                // the car into the bike again, adding impulse and spoiling the single hit. At a
                // closing speed of 130 the driven velocity is 63 - 130 = -67 m/s.
                if (ear.Hits.Count == 0)
                    car.Drive(Vector3.UnitZ * (bikeSpeed - closingSpeed));
            }));

            RunSeconds(0.5f);

            var hit = Assert.Single(ear.Hits);
            Assert.InRange(-hit.Impulse.Z, 0.95f * trueImpulse, 1.05f * trueImpulse);
            Assert.Equal(-closingSpeed, hit.RelativeVelocity.Z, 0.01f);
            Assert.InRange(car.Position.Z - bike.Position.Z, 3.1f, 3.6f);
        }
    }

    [Fact]
    public void ABodyThatIsSwitchedOffStandsAsSceneryAndCollidesAgainOnceItIsBack()
    {
        LayRoad();
        var crate = Crate(Vector3.UnitY * 0.5f, Vector3.One);
        RunSeconds(0.1f);
        // This switches off the body alone; its object and box collider stay active, so the box
        // has to stand without a body until the body returns.
        crate.Enabled = false;
        RunSeconds(0.1f);

        // A new body has every collider look for its own again.
        Crate(Vector3.UnitX * 50f, Vector3.One, falls: false);
        RunSeconds(0.1f);
        crate.Enabled = true;
        RunSeconds(1f);

        // The road's surface is at y = 0, so a 1 m crate rests at 0.5. If its box were not back on
        // the body, a second of falling would take it far below.
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
    }

    [Fact]
    public void ANearMissAtSpeedTouchesNothing()
    {
        var bike = Crate(Vector3.Zero, new Vector3(0.6f, 1f, 2f), BikeMass, falls: false);
        // Half widths of 0.3 and 0.9 add up to 1.2, so at an offset of 1.26 the boxes pass 6 cm
        // apart.
        Crate(new Vector3(1.26f, 0f, 20f), CarSize, falls: false).Velocity = Vector3.UnitZ * -30f;
        bike.Detection = CollisionDetection.Continuous;
        bike.Velocity = Vector3.UnitZ * 125f;
        var ear = bike.Owner.Add(new Ear());

        RunSeconds(0.5f);

        Assert.Empty(ear.Heard);
        // Compared without tolerance: a contact made too early for the sweep would already have
        // changed the speed a little.
        Assert.Equal(Vector3.UnitZ * 125f, bike.Velocity);
    }

    [Fact]
    public void ACrateSlidesOverSeamsAndFallsAsleepWhereItStops()
    {
        // Seams lie every 10 m, so a slide of about 92 m crosses those from z = 10 to z = 90.
        LayRoad(pieceLength: 10f, length: 200f);
        var crate = Crate(Vector3.UnitY * 0.5f, Vector3.One);
        crate.Detection = CollisionDetection.Continuous;
        crate.Velocity = Vector3.UnitZ * 30f;

        // The expected 91.7 m means μg is about 4.9 m/s², so the crate stops after some 6.1 s and
        // has nearly 3 s left to fall asleep.
        RunSeconds(9f);

        // v² / 2μg
        Assert.Equal(91.7f, crate.Position.Z, 3f);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.True(crate.IsSleeping);
    }

    [Fact]
    public void WritingThePoseEveryStepRaisesNoNewContact()
    {
        LayRoad();
        // At z = 20 the crate lies on one road piece, well away from the seams at 0 and 100, so
        // one hit is expected.
        var crate = Crate(new Vector3(0f, 0.5f, 20f), Vector3.One);
        var ear = crate.Owner.Add(new Ear());
        crate.Owner.Add(new EveryStep(() => crate.MoveTo(crate.Position + Vector3.UnitX * 0.01f)));
        RunSeconds(2f);

        // Lifting it 5 m ends the touch, and 0.1 s is too short to land again, so the list ends
        // with the parting.
        crate.Position += Vector3.UnitY * 5f;
        RunSeconds(0.1f);

        Assert.Equal(["hit Road", "parted Road"], ear.Heard);
    }

    [Fact]
    public void LayersAreReadAnewAndAHitWakesASleeper()
    {
        PhysicsWorld.Layers.Restrict(2, 11);
        var bike = Crate(Vector3.Zero, Vector3.One, falls: false);
        var ghost = Crate(Vector3.UnitZ * 3f, Vector3.One, falls: false);
        var sleeper = Crate(Vector3.UnitZ * 12f, Vector3.One, falls: false);
        ghost.Owner.Layer = sleeper.Owner.Layer = 2;
        sleeper.Sleep();
        bike.Velocity = Vector3.UnitZ * 10f;
        // After 0.6 s the bike is at z = 6, already through the ghost at 3 and still short of the
        // sleeper, which it reaches at z = 11.
        RunSeconds(0.6f);

        // Changed while the body sleeps and after steps have run, so a layer remembered from
        // before would let the bike pass through.
        sleeper.Owner.Layer = 14;
        RunSeconds(1f);

        Assert.Equal(Vector3.Zero, ghost.Velocity);
        // Equal masses without bounce share the bike's 10 m/s, 5 each.
        Assert.Equal(5f, sleeper.Velocity.Z, 0.5f);
    }

    [Fact]
    public void ChildTriggersEachReportWhatPassesThroughThemInOneStep()
    {
        PhysicsWorld.Layers.Restrict(2);
        var bike = Crate(Vector3.Zero, Vector3.One, falls: false);
        var rootEar = bike.Owner.Add(new Ear());
        // Trigger and cone overlap for only 0.5 m of travel, 2.5 ms at 200 m/s, so looking for
        // overlaps just at the ends of steps could miss them.
        var ears = new[] { 15f, -3f }.Select(z => Trigger(bike.Owner.AddChild("Trigger", Vector3.UnitZ * z))).ToList();
        var cone = Crate(new Vector3(2f, 0f, 41f), new Vector3(0.3f));
        (cone.IsKinematic, cone.Owner.Layer, cone.Owner.Name) = (true, 2, "Cone");
        bike.Velocity = Vector3.UnitZ * 200f;

        RunSeconds(0.5f);

        Assert.All(ears, ear => Assert.Equal(["entered Cone", "left Cone"], ear.Heard));
        // Events go to the listener on the trigger's own object and do not climb to the body's
        // root.
        Assert.Empty(rootEar.Heard);
    }

    [Fact]
    public void ACarSwitchedOnInATriggerRightAfterAnotherLeftItIsHeardToEnter()
    {
        var ear = Trigger(SceneObject.Create("Trigger"));
        var first = Crate(Vector3.Zero, Vector3.One, falls: false);
        first.Owner.Name = "First";
        RunFrames(3);

        // The pool switches one car off and the next on in the same frame, in the same place.
        first.Owner.Active = false;
        Crate(Vector3.Zero, Vector3.One, falls: false).Owner.Name = "Second";
        RunFrames(3);

        // No "left First" appears, since switching off raises no exit; it must not swallow the
        // entry of the second car either.
        Assert.Equal(["entered First", "entered Second"], ear.Heard);
    }

    [Fact]
    public void SwitchingOffInsideATriggerIsNotLeavingIt()
    {
        var ear = Trigger(SceneObject.Create("Trigger"));
        var crate = Crate(Vector3.Zero, Vector3.One, falls: false);
        RunSeconds(0.1f);

        crate.Owner.Active = false;
        RunSeconds(0.1f);
        crate.Owner.Active = true;
        RunSeconds(0.1f);

        // Being switched on again inside the trigger counts as a fresh entry, though no exit was
        // told.
        Assert.Equal(["entered Crate", "entered Crate"], ear.Heard);
    }

    private static Ear Trigger(SceneObject holder)
    {
        // Wide in x but only 0.2 m deep in z, so that fast bodies cross it in an instant. The Ear
        // has to sit on the same object to hear it.
        holder.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(8f, 2f, 0.2f) });
        return holder.Add(new Ear());
    }

    private sealed class Tally : Component, IContactListener
    {
        public SceneObject? Last { get; private set; }

        public HashSet<Contact> Contacts { get; } = [];

        public long Allocated { get; set; }

        public void OnContact(Contact contact)
        {
            Last = contact.OtherObject;
            Contacts.Add(contact);
        }
    }
}
