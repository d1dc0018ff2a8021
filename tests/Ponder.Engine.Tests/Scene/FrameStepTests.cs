/*
 * Runs a stage for four frames with three kinds of behaviour on one node and counts the steps each
 * receives. One behaviour is disabled after the third frame, so its counts must stop while the
 * others go on. Each frame is a BeginFrame followed by an EndFrame.
 */
using Ponder.Engine.Scene;

namespace Ponder.Engine.Tests.Scene;

/// <summary>Each frame steps the live behaviours whose kinds have steps of their own, inherited ones too.</summary>
[Collection("stage")]
public class FrameStepTests
{
    class Counting : Behaviour
    {
        public int Updates, LateUpdates;
        public override void Update() => Updates++;
        public override void LateUpdate() => LateUpdates++;
    }

    /// <summary>
    /// Overrides nothing itself, so its steps are found only if those of its base class count.
    /// </summary>
    sealed class Inheriting : Counting;

    sealed class UpdatingOnly : Behaviour
    {
        public readonly List<string> Seen = [];
        public override void Update() => Seen.Add("update");
    }

    [Fact]
    public void Own_and_inherited_steps_run_every_frame_while_live_and_no_longer_once_disabled()
    {
        var stage = new Stage();
        var node = stage.UI.AddChild(new Node("steps"));
        var own = node.AddBehaviour<Counting>();
        var inherited = node.AddBehaviour<Inheriting>();
        var updating = node.AddBehaviour<UpdatingOnly>();

        for (int i = 0; i < 3; i++)
        {
            stage.BeginFrame(1.0 / 60);
            stage.EndFrame();
        }
        inherited.Enabled = false;
        stage.BeginFrame(1.0 / 60);
        stage.EndFrame();
        node.Dispose();

        // Three frames in the loop and one after it make 4, while the disabled behaviour stays at
        // 3. The counts are plain fields, still readable after the node is disposed.
        Assert.Equal((4, 4), (own.Updates, own.LateUpdates));
        Assert.Equal((3, 3), (inherited.Updates, inherited.LateUpdates));
        Assert.Equal(4, updating.Seen.Count);
    }
}
