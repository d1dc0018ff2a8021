using System.Text.Json;
using Ponder.Game.Framework.Json;

namespace Kestro;

/// <summary>A reply of the platform's user API; the caller checks <see cref="IsSuccess"/>.</summary>
public class ZephApiResponse(HttpPostSuccessResult httpResponse)
{
    internal static readonly JsonSerializerOptions Options = GameJson.Fields;

    public HttpPostSuccessResult HttpResponse { get; } = httpResponse;

    public string BodyString => HttpResponse.Data;

    public long StateCode => HttpResponse.StateCode;

    public bool IsSuccess => StateCode == 200;

    public T? ReadBodyAs<T>() => Options.Read<T>(BodyString);

    /// <summary>The body is read only for a status 200 reply.</summary>
    public ZephApiResponse<T> ToResponse<T>() => new(HttpResponse);
}

public sealed class ZephApiResponse<T> : ZephApiResponse
{
    public ZephApiResponse(HttpPostSuccessResult httpResponse) : base(httpResponse)
    {
        if (IsSuccess) Body = ReadBodyAs<T>();
    }

    public T? Body { get; }
}
