/*
 * Runs the timed steps of a breakable part as routines: the delay before a hanging part swings
 * open, the hold on its hinge, and the removal of a loose piece. They poll the part's state and
 * CarRepaired while they run, so a repair or a further break ends them without anyone stopping
 * them.
 */
namespace Torvanne.Old.Vehicles;

public partial class CarDamage
{
    private IEnumerator<Wait> ClearRepairedMark(float timer)
    {
        for (; timer > 0f; timer -= Time.Step)
            yield return Wait.Step;
        CarRepaired = false;
    }

    private IEnumerator<Wait> SwingOpen(int part, float timer)
    {
        for (; timer > 0f && !CarRepaired; timer -= Time.Step)
            yield return Wait.Step;

        // It may have been repaired or torn off in the meantime.
        if (DoorBrake[part].State != PartState.Hanging)
            yield break;

        DoorBrake[part].State = PartState.SwungOpen;
        // The state has to be SwungOpen by now, because KeepOnHinge ends as soon as it finds
        // another.
        StartRoutine(HoldDoor(Hold.OnHinge, part));
        LockedDoor[part].Active = false;
        Door[part].Owner.LocalRotation = Quaternion.Identity;
        Door[part].Owner.Active = true;
        Door[part].Get<Body>()?.Velocity = Require<Body>().Velocity;
    }

    private IEnumerator<Wait> KeepOnHinge(int part)
    {
        while (DoorBrake[part].State == PartState.SwungOpen && !CarRepaired)
        {
            // Only the position is pinned; the rotation is left to the hinge.
            Door[part].Owner.LocalPosition = DoorsDefaults[part];
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> RemoveLoosePiece(int part, float timer)
    {
        for (; timer > 0f; timer -= Time.Step)
        {
            // Leaving here skips the deactivation below, so the piece isn't hidden by a stale
            // timer.
            if (DoorBrake[part].State != PartState.BrokenOff || !_gameService.PlayerAlive || CarRepaired)
                yield break;
            yield return Wait.Step;
        }

        BrokenDoor[part].Active = false;
    }
}
