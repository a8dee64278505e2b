/*
 * Moves the doors and the bonnet from closed through hanging and swung open to broken off, as the
 * hits on each add up. DamageDoors takes the commands: a hit goes to HitNearestPart, which picks a
 * part by direction, adds the speed to its damage and lets GiveWay decide the next state. The
 * arrays share one index, so they must keep the same order, with the bonnet at 4. TakeParts has to
 * run before SetUpParts, and both before the first command.
 */
using CarSettingHolders;

namespace Torvanne.Old.Vehicles;

// Each door and the bonnet is three objects, of which one shows: closed, swinging on its hinge, or a loose piece.
public partial class CarDamage
{
    // The commands of DamageDoors; a part's index is added to PartEvent.
    public const int ResetParts = 0;
    public const int ShakeLoose = -1;
    public const int HitPart = 1;
    public const int PartEvent = 100;

    private const int FrontLeftDoor = 0;
    private const int FrontRightDoor = 1;
    private const int RearLeftDoor = 2;
    private const int RearRightDoor = 3;
    private const int Bonnet = 4;

    private const string CarWithBreakableParts = "Umb_1";
    private const float HangingDamage = 20f;
    private const float BreakingDamage = 80f;
    private const float ShakingSpeed = 50f;
    private const int ShakenOffInTen = 4;
    private const float FrontHitShare = 0.5f;
    private const float BonnetSideShare = 0.4f;

    private const float HangSeconds = 0.1f;
    private const float HangSecondsPerSpeed = 0.005f;
    private const float LoosePieceSeconds = 5f;
    private const float RepairedSeconds = 1f;

    private HingeJoint[] Door = [];
    private SceneObject[] LockedDoor = [];
    private SceneObject[] BrokenDoor = [];
    private SceneObject[] CarMotor = [];
    private (float Damage, PartState State)[] DoorBrake = [];
    private Vector3[] DoorsDefaults = [];
    private int CarTipe;

    private enum PartState
    {
        /// <summary>
        /// Must stay the zero value, because RestoreParts resets a part with default.
        /// </summary>
        Closed,
        Hanging,
        SwungOpen,
        BrokenOff,
    }

    /// <summary>What <see cref="HoldDoor"/> sees through.</summary>
    public enum Hold
    {
        RepairedMark = -100,
        UntilOpen = 0,
        OnHinge = 1,
        UntilGone = 2,
    }

    /// <summary>True for a second after a repair, which ends the parts' routines.</summary>
    public bool CarRepaired { get; set; }

    private SceneObject FixedEngine => CarMotor[0];

    private SceneObject LooseEngine => CarMotor[1];

    /// <summary>
    /// A part event adds no damage: it lets the part give way to the damage already stored, so 104
    /// re-examines the bonnet. HitPart has no branch of its own and falls to the last two, where
    /// CarTipe chooses between breaking parts and merely tidying their looks.
    /// </summary>
    public void DamageDoors(int command, Vector3 direction = default, float value = 0f)
    {
        if (command == ResetParts)
            RestoreParts();
        else if (command == ShakeLoose)
            ShakeOffHangingParts();
        else if (command >= PartEvent && command < PartEvent + Door.Length)
            GiveWay(command - PartEvent, value);
        else if (CarTipe == 1)
            HitNearestPart(direction, value);
        else
            ShowOneLookPerPart();
    }

    /// <summary>
    /// OnHinge ignores the timer and RepairedMark ignores the part.
    /// </summary>
    public IEnumerator<Wait> HoldDoor(Hold command, int part, float timer = 0f) => command switch
    {
        Hold.RepairedMark => ClearRepairedMark(timer),
        Hold.UntilOpen => SwingOpen(part, timer),
        Hold.OnHinge => KeepOnHinge(part),
        _ => RemoveLoosePiece(part, timer),
    };

    private void TakeParts(CarDoorsHolder parts) =>
        (Door, LockedDoor, BrokenDoor, CarMotor) = (parts.Door, parts.LockedDoor, parts.BrokenDoor, parts.CarMotor);

    private void SetUpParts()
    {
        DoorBrake = new (float, PartState)[Door.Length];
        // Read before anything has moved, as each later reset returns the parts to these places;
        // the reset on the next line already needs them.
        DoorsDefaults = [.. Door.Select(hinge => hinge.Owner.LocalPosition)];
        DamageDoors(ResetParts);
        CarTipe = _car.Name == CarWithBreakableParts ? 1 : 0;
    }

    private void RestoreParts()
    {
        FixedEngine.Active = true;
        // Placed where the fixed engine is, converted to the car's axes because the piece becomes
        // the car's child again.
        Stow(LooseEngine, Owner, Owner.PointToLocal(FixedEngine.Position));
        for (var part = 0; part < Door.Length; part++)
        {
            DoorBrake[part] = default;
            Door[part].Get<Collider>()?.IsTrigger = false;
            LockedDoor[part].Active = true;
            Stow(BrokenDoor[part], Owner.Child("LockedDoors") ?? Owner, DoorsDefaults[part]);
            Stow(Door[part].Owner, Door[part].Owner.Parent, DoorsDefaults[part]);
        }

        // Ends the waiting SwingOpen, KeepOnHinge and RemoveLoosePiece routines. The routine
        // started next lowers the mark after a second, and a new hit on a breakable car lowers it
        // sooner.
        CarRepaired = true;
        StartRoutine(HoldDoor(Hold.RepairedMark, 0, RepairedSeconds));

        static void Stow(SceneObject piece, SceneObject? parent, Vector3 localPosition)
        {
            piece.Active = false;
            piece.Parent = parent;
            piece.LocalPosition = localPosition;
        }
    }

    private void ShakeOffHangingParts()
    {
        for (var part = 0; part < Door.Length; part++)
        {
            // The upper bound is exclusive, so the draw is 1 to 10 and a hanging part falls off
            // four times in ten.
            if (DoorBrake[part].State == PartState.Hanging && Rng.Range(1, 11) <= ShakenOffInTen)
                BreakOff(part);
        }
    }

    private void HitNearestPart(Vector3 direction, float value)
    {
        CarRepaired = false;
        // A hard hit anywhere can shake off parts that were already hanging, before the struck
        // part takes its own damage.
        if (value > _upgrades.chassis_armor_mul * ShakingSpeed)
            ShakeOffHangingParts();

        var part = PartTowards(direction);
        // Damage adds up over hits: a first hit of 45 leaves the part hanging, and a second brings
        // it to 90 and breaks it off.
        DoorBrake[part].Damage += value;
        if (DoorBrake[part].State != PartState.BrokenOff)
            GiveWay(part, value);
    }

    /// <summary>
    /// Expects a normalised direction in the car's axes. A Z of 0.5 or less, which includes a
    /// square side hit, goes to a rear door; a more frontal one goes to the bonnet or a front door.
    /// An X of exactly zero counts as right.
    /// </summary>
    private int PartTowards(Vector3 direction)
    {
        if (direction.Z <= FrontHitShare)
            return direction.X >= 0f ? RearRightDoor : RearLeftDoor;

        if (MathF.Abs(direction.X) < BonnetSideShare)
        {
            if (DoorBrake[Bonnet].State != PartState.BrokenOff)
                return Bonnet;
            // With the bonnet gone, one central hit in four goes to a random rear door; the others
            // fall through to the front door on that side.
            if (Rng.Range(0, 4) == 0)
                return Rng.Range(RearLeftDoor, RearRightDoor + 1);
        }

        return direction.X >= 0f ? FrontRightDoor : FrontLeftDoor;
    }

    private void GiveWay(int part, float value)
    {
        // Exactly 20 still holds, and 80 or more goes to the branch below. A part that already
        // hangs or has swung open changes nothing here until it reaches 80.
        if (DoorBrake[part] is { Damage: > HangingDamage and < BreakingDamage, State: PartState.Closed })
        {
            DoorBrake[part].State = PartState.Hanging;
            // Harder hits hang longer: a speed of 40 gives 0.1 + 40 * 0.005 = 0.3 seconds.
            StartRoutine(HoldDoor(Hold.UntilOpen, part, HangSeconds + value * HangSecondsPerSpeed));
        }
        else if (DoorBrake[part].Damage >= BreakingDamage)
        {
            BreakOff(part);
            StartRoutine(HoldDoor(Hold.UntilGone, part, LoosePieceSeconds));
        }
    }

    private void BreakOff(int part)
    {
        DoorBrake[part].State = PartState.BrokenOff;
        LockedDoor[part].Active = false;
        Door[part].Owner.Active = false;
        SetLoose(BrokenDoor[part], Door[part].Owner);
    }

    private void SetLoose(SceneObject piece, SceneObject inPlaceOf)
    {
        // Takes the piece out of the car's hierarchy so that it stays behind; its pose is set
        // after that and before it is shown.
        piece.Parent = Owner.Parent;
        piece.Position = inPlaceOf.Position;
        piece.Rotation = inPlaceOf.Rotation;
        piece.Active = true;
    }

    private void ShowOneLookPerPart()
    {
        for (var part = 0; part < Door.Length; part++)
        {
            // The &= can only hide. The loose piece wins over the swinging door, and that door
            // over the closed one.
            Door[part].Owner.Active &= !BrokenDoor[part].Active;
            LockedDoor[part].Active &= !BrokenDoor[part].Active && !Door[part].Owner.Active;
        }
    }
}
