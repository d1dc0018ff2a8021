using Ponder.Engine.Storage;
using Ponder.Game.Framework.Effects;
using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Framework.Prefs;

/// <summary>Tells the player with a toast when saves start failing, and once more when one lands again.</summary>
public static class SaveNotice
{
    public static void Connect()
    {
        PreferenceStore.SavingFailsChanged -= Show;
        PreferenceStore.SavingFailsChanged += Show;
    }

    public static void Disconnect() => PreferenceStore.SavingFailsChanged -= Show;

    static void Show(bool failing) =>
        MyFloatTextManager.Instance.ShowFloatText(failing ? GameText.SAVE_FAILS : GameText.SAVE_WORKS_AGAIN);
}
