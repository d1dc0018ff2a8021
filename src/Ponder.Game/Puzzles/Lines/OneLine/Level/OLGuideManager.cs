using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

/// <summary>The one-sentence guide texts of the levels that first show a kind of link.</summary>
public sealed class OLGuideManager
{
    static OLGuideManager? _inst;
    public static OLGuideManager inst => _inst ??= new OLGuideManager();

    public static string GetStageKey(int level, int stage) => $"{level}_{stage}";

    /// <summary>The translated guide text of the level ("{mode + 1}_{stage}"), or null when it has none.</summary>
    public string? GetGuideTip(GameName gameName, int level, int stage)
    {
        string? text = (gameName, GetStageKey(level, stage)) switch
        {
            (GameName.ONE_LINE, "1_1") => "Guide Level",
            (GameName.ONE_LINE, "1_10") => "箭头表示只能按指定方向通过",
            (GameName.ONE_LINE, "2_10") => "双线必须通过两次",
            (GameName.ONE_LINE_EXTEND, "2_26") => "空心点是一个‘穿越点’，当您触摸‘穿越点’时，它将被转移到另一个‘穿越点’",
            (GameName.ONE_LINE_EXTEND, "3_1") => "黄色点是一个'方向触发'，黄色的箭头将被触发器改变方向",
            _ => null,
        };
        return text == null ? null : LangueModel.inst.Translation(text);
    }
}
