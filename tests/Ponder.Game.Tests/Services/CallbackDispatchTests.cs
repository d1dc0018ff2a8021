/*
 * Covers two ways in which an answer from the host finds its C# callback. CallBackHandler looks up
 * a handler by its number and drops it after one answer, while SessionInvoker passes a JSON answer
 * to the callback whose session was announced just before. Both tests collect what the callbacks
 * receive in a list and compare it at the end.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Kestro;

namespace Ponder.Game.Tests.Services;

/// <summary>Numbered callback handlers and announced sessions of host answers.</summary>
[Collection("services")]
public sealed class CallbackDispatchTests
{
    [Fact]
    public void Handlers_get_consecutive_ids_and_each_answers_once_in_any_order()
    {
        using var game = new ServiceStage();
        var got = new List<string>();
        var first = new GetCloudArchiveDataHandler(r => got.Add("first " + r.Content), f => got.Add("fail " + f));
        var second = new GetCloudArchiveKeysHandler(r => got.Add("keys " + r.KeyVersion.Length), f => got.Add("keys fail " + f));

        // Ids are compared with each other because the counter's starting value is not fixed here.
        Assert.Equal(first.GetCallBackID() + 1, second.GetCallBackID());
        // A result whose first argument is false goes to the failure callback; the later success
        // under the same id finds no handler and adds nothing.
        CallBackHandler.Run(second.GetCallBackID(), new GetCloudArchiveKeysHandler.ResultData(false, [], "down"));
        CallBackHandler.Run(second.GetCallBackID(), new GetCloudArchiveKeysHandler.ResultData(true, [], ""));
        Assert.True(CallBackHandler.IsWaiting(first.GetCallBackID()));
        CallBackHandler.Run(first.GetCallBackID(), new GetCloudArchiveDataHandler.ResultData(true, "k", 2, "c", "ok"));
        // An unknown id is ignored, even with a null result.
        CallBackHandler.Run(999_999, null);

        Assert.Equal(["keys fail down", "first c"], got);
    }

    sealed record Answer(int n);

    [Fact]
    public void A_session_answer_reaches_its_callback_only_after_it_was_announced()
    {
        using var game = new ServiceStage();
        var got = new List<int>();
        var bound = SessionInvoker.Bind((JsonTypeInfo<Answer>)JsonSerializerOptions.Default.GetTypeInfo(typeof(Answer)), a => got.Add(a!.n));

        // Nothing is announced yet, so this answer is dropped. The announcement that follows
        // serves one answer only: 2 arrives and 3 is lost.
        SessionInvoker.Invoke("""{"n":1}""");
        SessionInvoker.ReceiveSession(bound.Session);
        SessionInvoker.Invoke("""{"n":2}""");
        SessionInvoker.Invoke("""{"n":3}""");

        Assert.Equal([2], got);
        // The callback has already been used, so announcing its session again makes the next
        // Invoke throw.
        SessionInvoker.ReceiveSession(bound.Session);
        Assert.Throws<InvalidOperationException>(() => SessionInvoker.Invoke("{}"));
    }
}
