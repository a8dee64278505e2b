/*
 * Keeps users in a list and finds them by id with a linear search. Register keeps ids unique by
 * refusing a known one, while LoadUsers throws for an id that is not there.
 */
namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>The users that a server knows.</summary>
public interface IUserStorage
{
    IReadOnlyList<IUser> Users { get; }

    void Register(IUser user);

    IEnumerable<IUser> LoadUsers(IEnumerable<string> userIDs);

    bool Contain(string userID);
}

/// <summary>Users in memory.</summary>
public sealed class UserStorage(IUser[] users) : IUserStorage
{
    /// <summary>
    /// Copied, so later changes to the array do not reach the storage. Its ids are not checked for
    /// duplicates; Find returns the first match.
    /// </summary>
    private readonly List<IUser> _users = [.. users];

    /// <summary>
    /// A live view: users registered later show up in it.
    /// </summary>
    public IReadOnlyList<IUser> Users => _users;

    public void Register(IUser user)
    {
        if (Contain(user.id))
            throw new InvalidOperationException($"user with id {user.id} already exist");

        _users.Add(user);
    }

    /// <summary>Lazy: an unknown id fails only when it is reached.</summary>
    public IEnumerable<IUser> LoadUsers(IEnumerable<string> userIDs) => userIDs.Select(id => Find(id) ?? throw NotRegistered(id));

    public bool Contain(string userID) => Find(userID ?? throw new ArgumentNullException(nameof(userID))) is not null;

    /// <summary>
    /// Only builds the exception; the caller has to throw it.
    /// </summary>
    internal static InvalidOperationException NotRegistered(string userID) => new($"user with id {userID} is not registered");

    private IUser? Find(string userID) => _users.Find(user => user.id == userID);
}
