/*
 * Describes the JSON of GET and POST answers: each wrapper has a success flag and two nullable
 * parts, one for the reply and one for the error. The members are public fields, which
 * System.Text.Json skips by default, so each needs JsonInclude to be read and written.
 */
using System.Text.Json.Serialization;

namespace Kestro;

// The answers of a mini-game channel's own HTTP requests. No such channel runs here, so nothing fills them.

public sealed class HttpGetRspSuccessResult
{
    [JsonInclude] public string data = "";
    [JsonInclude] public Dictionary<string, string> header = [];
    [JsonInclude] public long statusCode;
}

public sealed class HttpGetRspErrResult
{
    [JsonInclude] public string errMsg = "";
    [JsonInclude] public long errno;
}

public sealed class HttpGetRsp
{
    [JsonInclude] public bool success;
    [JsonInclude] public HttpGetRspSuccessResult? successResult;
    [JsonInclude] public HttpGetRspErrResult? errResult;
}

public sealed class HttpPostRspSuccessData
{
    [JsonInclude] public string data = "";
    [JsonInclude] public Dictionary<string, string> header = [];
    [JsonInclude] public long statusCode;
}

public sealed class HttpPostRspErrData
{
    [JsonInclude] public string errMsg = "";
    [JsonInclude] public long errno;
}

public sealed class HttpPostRsp
{
    [JsonInclude] public bool success;
    /// <summary>
    /// The field name is also the default JSON name, so renaming it changes the text that is read
    /// and written.
    /// </summary>
    [JsonInclude] public HttpPostRspSuccessData? succesResult;
    [JsonInclude] public HttpPostRspErrData? errResult;
}
