namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Replaces the user ids in a collection by display names.</summary>
public sealed class RecordEnricher
{
    public void AddRealNames(IRecordCollection recordCollection, Action<IRecordCollection>? onCollectionRiched) =>
        Social.Active.LoadUsers([.. recordCollection.AllId], profiles =>
        {
            recordCollection.SetNames(profiles);
            onCollectionRiched?.Invoke(recordCollection);
        });
}
