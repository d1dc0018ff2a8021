using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Services.Host;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Boot;

/// <summary>
/// Forgets everything the game keeps for the whole process — scene objects, windows, timers, tweens, models,
/// hooks — so that another run can start in the same process as if it were new (the tests and the Playtest tool).
/// </summary>
public static class ProcessReset
{
    public static void All()
    {
        if (HasStage())
        {
            foreach (var layer in new[] { Stage.Current.World, Stage.Current.Canvas, Stage.Current.UI })
                foreach (var child in layer.Children.ToList()) child.Dispose();
            WindowManager.ForgetAll();
        }
        // Behaviours of nodes that never joined the stage run too: they go with the rest.
        FrameLoop.Reset();
        Ponder.Engine.Text.RichMarkup.TagParser = null;
        Ponder.Engine.Widgets.WindowRoot.ModalWaitFactory = null;
        Core.inst = null;
        SceneManager.Reset();
        TimeManager.ClearInvoke();
        TweenManager.KillAll();
        Routines.StopAll();
        CharModel.Reset();
        LobbyModel.Reset();
        StartFailure.Reset();
        StageModel.Reset();
        MissionManager.Reset();
        BrainModel.Reset();
        NpcModel.Reset();
        DailyDataModel.Reset();
        RouletteModel.Reset();
        Puzzles.Lines.Flow.Views.FlowFrameObjectPool.Reset();
        GameManager.Reset();
        Framework.Loading.GlobalAssets.inst = null;
        Shell.Road.Game.Reset();
        Shell.Road.LobbyViews.Clear();
        OpenOnStart.Reset();
        GameSltInfo.Reset();
        ServiceHooks.Reset();
        RemoteSaveManager.inst.Reset();
        ExtendedServices.Reset();
        HostApplication.Reset();
        Kestro.KestroSdk.SetInstanceNull();
        Framework.Texts.LangueModel.Reset();
        if (PreferenceStore.IsOpen) PreferenceStore.Close();
    }

    // The stage exists from the first start on; before it there is nothing on the screen to forget.
    static bool HasStage() => (object?)Stage.Current != null;
}
