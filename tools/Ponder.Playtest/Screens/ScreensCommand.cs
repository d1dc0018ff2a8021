using System.Reflection;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Lobby.Widgets;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using UI.Common;
using Ponder.Game.Shell.Road;
using Ponder.Playtest.Driver;
using Ponder.Playtest.Levels;

namespace Ponder.Playtest.Screens;

/// <summary>
/// Writes a PNG of every screen, dialog and game in one theme and language, from an empty profile: the start, the
/// home and each of its tabs, the lobby's views, each game's first level and its first hint, the finish window,
/// each game's mode and level lists, and every dialog of the window table. Games come from the game table and
/// dialogs from the window table, so new ones appear without a change here.
/// </summary>
public static class ScreensCommand
{
    const double START_SECONDS = 15;
    const double HOME_SETTLE_SECONDS = 2.5;
    const double SETTLE_SECONDS = 1.2;
    const double DIALOG_SECONDS = 2.5;
    const double HINT_SECONDS = 1.5;
    const int HINT_COINS = 1000;
    const string HINT_BUTTON = "comAdTips";
    const int HINT_LEVEL_SEARCH = 400;

    public static int Run(IReadOnlyList<string> args, string assets)
    {
        var options = ScreensOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("usage: Ponder.Playtest screens DIR [--theme T] [--language L]");
            return 2;
        }
        Directory.CreateDirectory(options.Folder);
        var data = Directory.CreateTempSubdirectory("ponder-screens").FullName;
        ChooseThemeAndLanguage(data, options);

        string? exception = null;
        LogListener listen = (message, stack, type) =>
        {
            if (type == LogType.Exception) exception ??= message;
        };
        Log.MessageReceived += listen;
        try
        {
            using var game = Playthrough.Start(dataFolder: data, assets: assets);
            var camera = new Camera(game, options.Folder, () =>
            {
                var e = exception;
                exception = null;
                return e;
            });
            // The start's own screen: the first frame's picture gives way to the preload window, which shows the same
            // until the lobby has loaded behind it.
            game.WaitUntil(() => WindowManager.IsOpened(WindowId.PRELOAD), 2);
            game.Step();
            camera.Take("start");
            if (!game.WaitUntil(() => game.PreloadDone, START_SECONDS))
            {
                Console.Error.WriteLine("the start did not reach the home screen");
                return 1;
            }
            new Tour(game, camera, assets).All();
            Console.WriteLine($"{camera.Written.Count} screens written to {options.Folder} ({options.Theme}, {options.Language})");
            foreach (var (what, why) in camera.Missed) Console.WriteLine($"not shown: {what}: {why}");
            return camera.Missed.Count == 0 ? 0 : 1;
        }
        finally
        {
            Log.MessageReceived -= listen;
        }
    }

    /// <summary>A profile that has chosen the theme and the language, as a player does in the settings.</summary>
    public static void ChooseThemeAndLanguage(string data, ScreensOptions options)
    {
        PreferenceStore.Open(data);
        PreferenceStore.SetInt(PrefsDef.GAME_THEME, (int)options.Theme);
        PreferenceStore.SetString(LangueModel.PREFS_KEY_LANGUE, options.Language);
        PreferenceStore.Close();
    }

    /// <summary>The walk through the game that the pictures are taken on.</summary>
    sealed class Tour(Playthrough game, Camera camera, string assets)
    {
        readonly HashSet<WindowId> _shown = [WindowId.PRELOAD];

        public void All()
        {
            Home();
            var games = Enum.GetValues<GameName>().Where(n => n != GameName.DEF && GameManager.inst.HasEntry(n) && HasLevels(n)).ToList();
            foreach (var name in games) camera.Guard("game-" + name, () => Game(name));
            camera.Guard("finish", () => Finish(games));
            foreach (var name in games) camera.Guard("lists-" + name, () => Lists(name));
            LobbyUtils.GoToLobby();
            camera.Wait(HOME_SETTLE_SECONDS);
            LobbyViewsOverHome();
            Dialogs(games.FirstOrDefault(GameName.COLOR_FILL));
        }

        /// <summary>The home and its tabs, by their buttons, and the lobby's own views.</summary>
        void Home()
        {
            camera.Wait(HOME_SETTLE_SECONDS);
            var home = MonoFakeUI_ViewMain.Instance;
            var tabs = home.Node.Descendants().Select(n => n.GetBehaviour<VelButtonGroup>()).FirstOrDefault(g => g != null);
            foreach (var tab in tabs?.ButtonGroups ?? [])
            {
                var page = tab.Node.Name.Replace("button_", "");
                game.Tap(Playthrough.CentreOf(tab.Node));
                camera.Wait(SETTLE_SECONDS);
                camera.Take(page == "home" ? "home" : "home-" + page);
                if (page == "home") HomeEnd(home);
                if (page == "brain") Tap("button_dialog", "view-brain-description");
            }
            if (tabs?.ButtonGroups.FirstOrDefault() is { } first) game.Tap(Playthrough.CentreOf(first.Node));
            camera.Wait(SETTLE_SECONDS);
        }

        /// <summary>The last cards of the home's list, scrolled to as a player would, then back to the top.</summary>
        void HomeEnd(MonoFakeUI_ViewMain home)
        {
            if (home.cellRootComponent.ScrollPane is not { } pane)
            {
                camera.Miss("home-end", "the home list does not scroll");
                return;
            }
            pane.ScrollBottom();
            camera.Wait(SETTLE_SECONDS);
            camera.Take("home-end");
            pane.ScrollTop();
            camera.Wait(SETTLE_SECONDS);
        }

        /// <summary>The views that the lobby opens over the home (after a game was played, so that it has one to continue).</summary>
        void LobbyViewsOverHome()
        {
            foreach (var field in typeof(LobbyViews).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (field.FieldType != typeof(Action) || field.Name is nameof(LobbyViews.OpenHome) or nameof(LobbyViews.OpenModeList) or nameof(LobbyViews.OpenStageList)) continue;
                var open = (Action?)field.GetValue(null);
                View("view-" + Words(field.Name.Replace("Open", "")), () => open?.Invoke());
            }
            View("view-no-network", () => ServiceHooks.OpenNoNetworkView?.Invoke());
        }

        void Tap(string node, string shot)
        {
            if (game.Find(node) is not { } found)
            {
                camera.Miss(shot, $"no '{node}' to tap");
                return;
            }
            game.Tap(Playthrough.CentreOf(found));
            camera.Wait(SETTLE_SECONDS);
            camera.Take(shot);
            CloseViews();
        }

        void View(string shot, Action open)
        {
            camera.Guard(shot, () =>
            {
                open();
                camera.Wait(SETTLE_SECONDS);
                camera.Take(shot);
            });
            CloseViews();
            WindowManager.CloseAllWindow();
            camera.Wait(SETTLE_SECONDS);
        }

        /// <summary>Closes every lobby view over the home.</summary>
        static void CloseViews()
        {
            if (!MyFakeUIManager.HasInstance) return;
            foreach (var view in MyFakeUIManager.Instance.NormalViewList.ToList())
                if (view is not MonoFakeUI_ViewMain && view.IsShown) view.Close(false);
        }

        /// <summary>
        /// A game's first level, the game's own dialogs over it, and a hint on a level past the first (whose hint
        /// alone can win the first).
        /// </summary>
        void Game(GameName name)
        {
            var folder = LobbyUtils.GetGameLevelDataFolderName(name);
            var shot = "game-" + folder;
            if (!game.Enter(name, GameMode.EASY, 1))
            {
                camera.Miss(shot, "its first level did not open");
                return;
            }
            camera.Wait(SETTLE_SECONDS);
            camera.Take(shot);
            var open = OpenWindows();
            _shown.UnionWith(open);
            var infos = open.Select(id => WindowManager.GetWindowInfo(id)!).ToList();
            var packages = infos.Select(i => i.packageName).ToHashSet();
            // A window with the same content as the level's is the level window of another board kind, shown only by its levels.
            var levelContent = infos.Select(i => i.skinType).ToHashSet();
            _shown.UnionWith(Registered().Where(id => levelContent.Contains(WindowManager.GetWindowInfo(id)!.skinType)));
            var levels = LevelsCommand.ShippedLevels(assets, folder).Take(HINT_LEVEL_SEARCH).ToList();
            var (mode, stage) = levels.FirstOrDefault(l => l.mode > GameMode.EASY, levels[^1]);
            if (game.Enter(name, mode, stage)) Hint(shot + "-hint");
            else camera.Miss(shot + "-hint", $"level {(int)mode + 1}-{stage} did not open");
            foreach (var id in Registered().Where(id => !_shown.Contains(id) && packages.Contains(WindowManager.GetWindowInfo(id)!.packageName)).ToList())
            {
                if (!game.Enter(name, GameMode.EASY, 1)) continue;
                camera.Guard(id.ToString(), () => Dialog(id, name));
            }
        }

        /// <summary>Presses the level's hint button, as a player with coins does.</summary>
        void Hint(string shot)
        {
            var button = game.Stage.Root.Descendants().FirstOrDefault(n => (n is UIAdGameTipsCom || n.Name == HINT_BUTTON) && n.ActiveInHierarchy && n.Visible);
            if (button == null)
            {
                camera.Miss(shot, "no hint button");
                return;
            }
            game.TopUpCoins(HINT_COINS);
            game.Tap(Playthrough.CentreOf(button));
            camera.Wait(HINT_SECONDS);
            camera.Take(shot);
            // A dialog that the hint opened is shown in this picture.
            foreach (var id in OpenWindows()) _shown.Add(id);
        }

        /// <summary>The finish window, after the first level of the first game that can be won here.</summary>
        void Finish(IReadOnlyList<GameName> games)
        {
            _shown.Add(WindowId.FINISH);
            foreach (var name in games)
            {
                if (LevelPlayers.All.FirstOrDefault(p => p.Games.Contains(name)) is not { } player) continue;
                if (!game.Enter(name, GameMode.EASY, 1)) continue;
                player.WinByPointer(game);
                if (!game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH), 10)) continue;
                camera.Wait(SETTLE_SECONDS);
                camera.Take("finish");
                return;
            }
            camera.Miss("finish", "no game could be won");
        }

        /// <summary>A game's list of modes and the list of levels of its first mode, as the road shows them.</summary>
        void Lists(GameName name)
        {
            var folder = LobbyUtils.GetGameLevelDataFolderName(name);
            WindowManager.CloseAllWindow();
            LobbyUtils.OpenGameMode(name, GameMode.DEF);
            camera.Wait(HOME_SETTLE_SECONDS);
            camera.Take("modes-" + folder);
            LobbyUtils.OpenGameStage(GameMode.EASY, name);
            camera.Wait(HOME_SETTLE_SECONDS);
            camera.Take("levels-" + folder);
            CloseViews();
        }

        /// <summary>Every other window of the table, over the home, opened as the game would with sample values.</summary>
        void Dialogs(GameName game1)
        {
            LobbyUtils.GoToLobby();
            camera.Wait(HOME_SETTLE_SECONDS);
            foreach (var id in Registered().Where(id => !_shown.Contains(id)))
            {
                CloseViews();
                WindowManager.CloseAllWindow();
                camera.Wait(0.5);
                if (!MonoFakeUI_ViewMain.Instance.IsShown) LobbyUtils.OpenLobby();
                camera.Guard(id.ToString(), () => Dialog(id, game1));
            }
        }

        void Dialog(WindowId id, GameName name)
        {
            var shot = "dialog-" + Words(id.ToString());
            _shown.Add(id);
            var info = WindowManager.GetWindowInfo(id)!;
            var values = SampleArguments.For(info.windowType, name);
            if (values == null)
            {
                camera.Miss(shot, "it opens only from play, with what play gives it");
                return;
            }
            try
            {
                WindowManager.Open(id, values);
                if (!game.WaitUntil(() => WindowManager.IsOpened(id), 3))
                {
                    camera.Miss(shot, "it did not open");
                    return;
                }
                OpenOnStart.ShowDisplay(id);
                camera.Wait(DIALOG_SECONDS);
                camera.Take(shot);
            }
            finally
            {
                // Also after a failure, so that nothing half-made lies over the next picture.
                WindowManager.CloseAllWindow();
                camera.Wait(0.5);
            }
        }

        bool HasLevels(GameName name) => LevelsCommand.ShippedLevels(assets, LobbyUtils.GetGameLevelDataFolderName(name)).Any();

        static bool IsEditor(WindowId id) =>
            WindowManager.GetWindowInfo(id)?.windowType.Namespace?.EndsWith(".Editor", StringComparison.Ordinal) == true;

        /// <summary>The registered windows in the table's order, without the level editors (which have scenes of their own).</summary>
        static IEnumerable<WindowId> Registered() =>
            WindowTable.Rows().SelectMany(p => p.rows).Select(r => r.windowId).Where(id => WindowManager.IsRegistered(id) && !IsEditor(id)).Distinct();

        static List<WindowId> OpenWindows() =>
            [.. WindowManager.LiveWindows.Where(w => w.IsShowing && w.windowInfo != null).Select(w => w.windowId).Distinct()];
    }

    /// <summary>"OPEN_SIGN_IN" or "SignIn" as "open-sign-in" or "sign-in", for file names.</summary>
    static string Words(string name)
    {
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            if (c == '_') { sb.Append('-'); continue; }
            if (char.IsUpper(c) && i > 0 && char.IsLower(name[i - 1])) sb.Append('-');
            sb.Append(char.ToLowerInvariant(c));
        }
        return sb.ToString();
    }
}
