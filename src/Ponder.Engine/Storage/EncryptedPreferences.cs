using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Ponder.Engine.Logging;

namespace Ponder.Engine.Storage;

/// <summary>
/// Ints, floats and strings kept encrypted inside the preferences: neither the key names nor the values
/// can be read in the file, and a value that was changed by hand or copied to another key reads as absent.
/// </summary>
/// <remarks>
/// Each entry is stored as a string under a name derived from its key (keyed SHA-256), holding
/// base64(nonce, AES-GCM ciphertext, tag) of a kind letter and the value's invariant text, with the name as
/// associated data. Both keys are derived from the secret given at construction, which the game takes
/// from its settings.
/// </remarks>
public sealed class EncryptedPreferences
{
    const int KeyBytes = 32;
    const int NameBytes = 16;
    const int NonceBytes = 12;
    const int TagBytes = 16;
    const char IntKind = 'i';
    const char FloatKind = 'f';
    const char StringKind = 's';

    static readonly byte[] CipherKeyPurpose = "preference values"u8.ToArray();
    static readonly byte[] NameKeyPurpose = "preference names"u8.ToArray();

    readonly PreferenceFile _store;
    readonly byte[] _cipherKey;
    readonly byte[] _nameKey;

    /// <param name="store">The preferences that hold the encrypted entries.</param>
    /// <param name="secret">The setting that all encrypted entries depend on; a different one reads none of them.</param>
    public EncryptedPreferences(PreferenceFile store, string secret)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentException.ThrowIfNullOrEmpty(secret);
        _store = store;
        var material = Encoding.UTF8.GetBytes(secret);
        _cipherKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, material, KeyBytes, info: CipherKeyPurpose);
        _nameKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, material, KeyBytes, info: NameKeyPurpose);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Read(key, IntKind) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        Read(key, FloatKind) is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : defaultValue;

    public string GetString(string key, string defaultValue = "") => Read(key, StringKind) ?? defaultValue;

    public void SetInt(string key, int value) => Write(key, IntKind, value.ToString(CultureInfo.InvariantCulture));

    /// <exception cref="ArgumentOutOfRangeException">The value is not a finite number.</exception>
    public void SetFloat(string key, float value) => Write(key, FloatKind, PreferenceJson.FormatFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, StringKind, value);
    }

    public bool HasKey(string key) => _store.HasKey(EntryName(key));

    public void DeleteKey(string key) => _store.DeleteKey(EntryName(key));

    string EntryName(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var digest = HMACSHA256.HashData(_nameKey, Encoding.UTF8.GetBytes(key));
        return Convert.ToHexStringLower(digest.AsSpan(0, NameBytes));
    }

    void Write(string key, char kind, string text)
    {
        var name = EntryName(key);
        // A fresh nonce makes every encryption differ; writing an unchanged value would save for nothing.
        if (Decrypt(key, name) is { } current && current.Length > 0 && current[0] == kind && current.AsSpan(1).SequenceEqual(text)) return;

        var plain = Encoding.UTF8.GetBytes(kind + text);
        var sealedEntry = new byte[NonceBytes + plain.Length + TagBytes];
        var nonce = sealedEntry.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using (var aes = new AesGcm(_cipherKey, TagBytes))
            aes.Encrypt(nonce, plain, sealedEntry.AsSpan(NonceBytes, plain.Length), sealedEntry.AsSpan(NonceBytes + plain.Length), Encoding.UTF8.GetBytes(name));
        _store.SetString(name, Convert.ToBase64String(sealedEntry));
    }

    /// <summary>The value's text when the key holds a readable value of this kind.</summary>
    string? Read(string key, char kind)
    {
        var plain = Decrypt(key, EntryName(key));
        return plain is { Length: > 0 } && plain[0] == kind ? plain[1..] : null;
    }

    string? Decrypt(string key, string name)
    {
        if (!_store.HasKey(name)) return null;
        try
        {
            var sealedEntry = Convert.FromBase64String(_store.GetString(name));
            if (sealedEntry.Length < NonceBytes + TagBytes) throw new CryptographicException("The entry is too short.");
            int plainLength = sealedEntry.Length - NonceBytes - TagBytes;
            var plain = new byte[plainLength];
            using (var aes = new AesGcm(_cipherKey, TagBytes))
                aes.Decrypt(sealedEntry.AsSpan(0, NonceBytes), sealedEntry.AsSpan(NonceBytes, plainLength), sealedEntry.AsSpan(NonceBytes + plainLength), plain, Encoding.UTF8.GetBytes(name));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            Log.Warning($"Encrypted preference '{key}' cannot be read ({e.Message}); it counts as absent.");
            return null;
        }
    }
}
