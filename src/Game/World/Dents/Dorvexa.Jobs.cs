namespace Torvanne.Scripts.World;

// Working out a dent on a worker thread, on a job that each object keeps for its next dent.
public sealed partial class Dorvexa
{
    [NotCopied] private DentJob? m_Job;

    /// <summary>The kept job, or a new one while the kept one is still out with a dent that a reset dropped.</summary>
    private DentJob FreeJob() => m_Job is { IsOut: false } kept ? kept : m_Job = new DentJob(this);

    /// <summary>One dent: the model's edit on a worker, then its mesh on the main thread.</summary>
    private sealed class DentJob : ThreadJob
    {
        private readonly Dorvexa owner;
        private readonly Action handBack;
        private Hull hull = null!;
        private Vector3 point;
        private Vector3 push;
        private ImpactShapes shape;
        private ImpactTypes type;
        private Exception? failure;

        public DentJob(Dorvexa owner)
        {
            this.owner = owner;
            handBack = HandBack;
        }

        /// <summary>From being queued until its result has been handed back.</summary>
        public bool IsOut { get; private set; }

        public void Start(Hull model, Vector3 localPoint, Vector3 localPush, ImpactShapes impactShape, ImpactTypes impactType)
        {
            (hull, point, push, shape, type, failure) = (model, localPoint, localPush, impactShape, impactType, null);
            IsOut = true;
            ThreadManager.RunAsync(this);
        }

        protected internal override void Run()
        {
            try
            {
                hull.Impact(point, push, shape, type);
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            ThreadManager.QueueOnMainThread(handBack);
        }

        private void HandBack()
        {
            IsOut = false;
            owner.HandBack(hull, type, failure);
        }
    }
}
