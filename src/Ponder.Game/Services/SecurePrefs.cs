using Ponder.Engine.Storage;

namespace Ponder.Game.Services;

/// <summary>
/// The encrypted preferences that the services keep their few values in. The game may hand in its own store;
/// otherwise one is made from the settings' secret. Without a secret the values are kept as plain preferences.
/// </summary>
public static class SecurePrefs
{
    static EncryptedPreferences? _store;
    static PreferenceFile? _storeFile;

    /// <summary>Set by the game at start-up to share its encrypted store.</summary>
    public static Func<EncryptedPreferences?>? Store;

    static EncryptedPreferences? Encrypted
    {
        get
        {
            if (Store?.Invoke() is { } shared) return shared;
            var secret = ServiceSettings.Current.EncryptedStoreSecret;
            if (secret.Length == 0 || !PreferenceStore.IsOpen) return null;
            if (_store == null || _storeFile != PreferenceStore.Current)
            {
                _storeFile = PreferenceStore.Current;
                _store = new EncryptedPreferences(_storeFile, secret);
            }
            return _store;
        }
    }

    public static string GetString(string key, string defaultValue = "")
    {
        if (Encrypted is { } e) return e.GetString(key, defaultValue);
        return PreferenceStore.IsOpen ? PreferenceStore.GetString(key, defaultValue) : defaultValue;
    }

    public static void SetString(string key, string value)
    {
        if (Encrypted is { } e) e.SetString(key, value);
        else if (PreferenceStore.IsOpen) PreferenceStore.SetString(key, value);
    }
}
