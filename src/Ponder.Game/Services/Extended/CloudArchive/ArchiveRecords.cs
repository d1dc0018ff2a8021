using System.Text.Json.Serialization;

namespace Kestro;

/// <summary>One key of an archive and its version.</summary>
public sealed class ArchiveKeyInfo
{
    [JsonInclude] public string key = "";
    [JsonInclude] public long version;

    public ArchiveKeyInfo() { }

    public ArchiveKeyInfo(string key, long version)
    {
        this.key = key;
        this.version = version;
    }
}

/// <summary>The keys of an archive, handed to a caller.</summary>
public sealed class CloudArchiveGetKeysResult
{
    public ArchiveKeyInfo[] KeyVersion = [];
}

/// <summary>One entry of an archive, handed to a caller; an absent key reads version 0 and "".</summary>
public sealed class CloudArchiveGetDateResult
{
    public string Key = "";
    public long Version;
    public string Content = "";
}

/// <summary>A server reply: its status and data.</summary>
public sealed class ZephArchiveModel<T>
{
    [JsonInclude] public string ret = "";
    [JsonInclude] public T? data;
}

public sealed class ZephArchiveReqAllKeyData
{
    [JsonInclude] public ArchiveKeyInfo[] keys = [];
    [JsonInclude] public int count;
}

public sealed class ZephArchiveReq64KData
{
    [JsonInclude] public long version;
    [JsonInclude] public string key = "";
    [JsonInclude] public string content = "";
}

/// <summary>A changed entry waiting for the server.</summary>
public sealed class ZephArchiveKeyData
{
    public string key = "";
    public long version;
    public string content = "";

    public void Set(long version, string content)
    {
        this.version = version;
        this.content = content;
    }

    public ZephArchiveKeyData Clone() => new() { key = key, version = version, content = content };
}

// The same meaning as sent by mini-game channels.

public sealed class GetCloudArchiveKeysRsp
{
    [JsonInclude] public bool success;
    [JsonInclude] public string err = "";
    [JsonInclude] public ArchiveKeyInfo[] keys = [];
}

public sealed class GetCloudArchiveDataRspData
{
    [JsonInclude] public string key = "";
    [JsonInclude] public long version;
    [JsonInclude] public string content = "";
}

public sealed class GetCloudArchiveDataRsp
{
    [JsonInclude] public bool success;
    [JsonInclude] public string err = "";
    [JsonInclude] public GetCloudArchiveDataRspData? data;
}
