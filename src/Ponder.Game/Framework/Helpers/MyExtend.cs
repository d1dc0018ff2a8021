using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Extension operations on UI objects and the analytics names of the current game.</summary>
public static class MyExtend
{
    /// <summary>The game's analytics name, or "".</summary>
    public static string GetGameModeCHNName(GameName gameName) =>
        MyUploadManager.Instance.SoGameChnName.GameNameDic.TryGetValue(gameName, out var name) ? name : "";

    /// <summary>The analytics name of the current difficulty; a mode without a name is a data error.</summary>
    public static string GetCurrentDifficulty(object? obj = null)
    {
        var table = MyUploadManager.Instance.SoGameChnName;
        if (!string.IsNullOrEmpty(GameSltInfo.extraModeName) && table.ExtraDifficultyNameDic.TryGetValue(GameSltInfo.extraModeName, out var extra))
            return extra;
        if (table.DifficultyNameDic.TryGetValue(GameSltInfo.mode, out var name)) return name;
        throw new InvalidOperationException("找不到当前难度！");
    }
}
