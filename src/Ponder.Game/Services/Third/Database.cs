namespace ThirdInnerSdk;

/// <summary>
/// The cloud database behind the outside-services facade. No service is linked into this game: it stores nothing and is
/// never available.
/// </summary>
public sealed class Database
{
    public static readonly Database inst = new();

    public void Init() { }

    public void SetUserId(string id) { }

    public void SaveUserData(string data) { }

    public void SaveData(string path, object? data) { }

    public void GetData(string path, Action<string>? callback) { }

    public bool Available() => false;
}
