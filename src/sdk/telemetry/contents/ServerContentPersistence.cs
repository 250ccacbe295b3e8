/*
 * Stores server contents by user, writes them to a JSON file and publishes those of the current
 * user. The constructor subscribes to server responses and loads the file. Both loading and
 * OnServerResponse go through Keep, which merges contents into a user's list, while Save writes
 * all users at once. When the user changes, OnUserIdChanged announces what is already held for the
 * new one.
 */
using System.Text;

namespace Tarvolo;

/// <summary>Keeps each user's server contents in a file, and announces those of the current user. Main thread only.</summary>
public sealed class ServerContentPersistence
{
    // More than any service means to send; it keeps a runaway one from stalling the frame and filling the disk.
    private const int MostContentsPerUser = 500;

    /// <summary>The answer to one of these events lists all of a user's contents, so that the others are gone.</summary>
    private static readonly HashSet<string> Triggers = ["client_init"];

    private readonly Dictionary<string, List<ServerContent>> contentsByUser = [];
    private readonly string path;
    private readonly Func<string?> currentUser;
    private readonly VantorLogger logger;
    private string? savedJson;

    public ServerContentPersistence(string path, Func<string?> currentUser, VantorLogger logger)
    {
        (this.path, this.currentUser, this.logger) = (path, currentUser, logger);
        EventDispatcher.GlobalInstance.AddSubscriber(
            Vantor.ServerResponseEvent, (_, args) => OnServerResponse(args[0] as Vantor.ServerResponse), this, ThreadPreference.MainThread);
        Load();
    }

    public void OnServerResponse(Vantor.ServerResponse? serverResponse)
    {
        if (serverResponse is not { userId: { Length: > 0 } user })
        {
            logger.Error(serverResponse is null ? "Server Response cannot be null!" : "UserId cannot be null or empty on Server Response!");
            return;
        }

        if (Triggers.Overlaps(serverResponse.originClientEvents))
        {
            // Marks all that is held as gone before the merge; what the answer lists comes back as
            // fresh, active objects. With A and B held and an answer of B and C, B is replaced, C
            // is added and A is removed at the end of Keep.
            contentsByUser.GetValueOrDefault(user)?.ForEach(static content => content.Deactivate());
        }

        Keep(user, serverResponse.contents);
        Save();
    }

    public void OnUserIdChanged()
    {
        Save();
        if (currentUser() is { Length: > 0 } user && contentsByUser.TryGetValue(user, out var contents))
        {
            // Works on a copy, because List.ForEach throws if its list changes, and a subscriber
            // may cause such a change.
            contents.ToList().ForEach(static content => content.Dispatch());
        }
    }

    private void Keep(string user, IEnumerable<ServerContent> arrived)
    {
        var kept = contentsByUser[user] = contentsByUser.GetValueOrDefault(user) ?? [];
        foreach (var content in arrived.Take(MostContentsPerUser))
        {
            // A content that is already held is replaced in its place, so it keeps its position in
            // the order that the trimming below uses.
            if (kept.FindIndex(content.IsSameContent) is var same and >= 0)
            {
                kept[same] = content;
            }
            else
            {
                kept.Add(content);
            }

            if (user == currentUser())
            {
                content.Dispatch();
            }
        }

        // Inactive contents go first, so that they do not take up room under the limit.
        kept.RemoveAll(static content => !content.Active);
        // Drops from the front, where the earliest added are: 498 held and 5 new make 503, so the
        // first 3 go. Below the limit the count is 0 and nothing is removed.
        kept.RemoveRange(0, Math.Max(kept.Count - MostContentsPerUser, 0));
        if (kept.Count == 0)
        {
            contentsByUser.Remove(user);
        }
    }

    private void Load()
    {
        try
        {
            if (!File.Exists(path))
            {
                logger.Warning(path + " not found! ignore this message if it's the first time running Vantor");
            }
            else if (Json.Deserialize(WholeFile.ReadAllText(path, Json.LengthLimit)) is Dictionary<string, object?> users)
            {
                foreach (var (user, contents) in users)
                {
                    // Loaded contents pass through the same limit as arriving ones, and those of
                    // the current user are announced as they load.
                    Keep(user, ServerContentFactory.FromList(contents, logger));
                }
            }
            else
            {
                logger.Error("Failed to deserialize Vantor server contents!");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            logger.Error($"Error deserializing Vantor server contents: {error.Message}");
        }
    }

    private void Save()
    {
        var json = Json.Serialize(
            contentsByUser.ToDictionary(user => user.Key, user => user.Value.ConvertAll(content => content.ToDictionary())));

        // Most answers change nothing, and a flush to disk would hold up the frame in the middle of a stroke.
        if (json == savedJson)
        {
            return;
        }

        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(json));
            // Set only after the write succeeds, so a failed write is tried again at the next Save
            // even if nothing has changed.
            savedJson = json;
            logger.Info("Server contents saved to persistent storage");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            logger.Error("Server content list serialization failed: " + error.Message);
        }
    }
}
