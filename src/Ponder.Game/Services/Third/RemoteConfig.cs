namespace ThirdInnerSdk;

/// <summary>
/// The remote configuration behind the outside-services facade. No service is linked into this game: it keeps the
/// defaults it is given and fetches nothing.
/// </summary>
public sealed class RemoteConfig
{
    public static readonly RemoteConfig inst = new();

    Dictionary<string, object?> _defaults = [];

    public bool IsInitialised { get; private set; }
    public bool IsFetched { get; private set; }

    public IReadOnlyDictionary<string, object?> Defaults => _defaults;

    public void AddRemoteConfig(string key, object? value) => _defaults.Add(key, value);

    public void SetRemoteConfig(Dictionary<string, object?> defaults) => _defaults = defaults;

    public void FetchRemoteConfig() => IsFetched = true;

    public void Init() => IsInitialised = true;

    public void FetchCfgComplete() { }
}
