namespace ThirdInnerSdk;

/// <summary>
/// The crash-report service behind the outside-services facade. No service is linked into this game: it keeps its app
/// id and sends nothing.
/// </summary>
public sealed class BuglyManager
{
    public static readonly BuglyManager inst = new();

    public string AppId { get; private set; } = "";

    public void SetBuglyConfig(string appId) => AppId = appId;

    public void Init() { }

    public void OnActive() { }

    public void RecordException(string name, string reason, string stackTrace) { }
}
