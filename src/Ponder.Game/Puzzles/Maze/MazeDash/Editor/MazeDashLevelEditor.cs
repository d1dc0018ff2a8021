using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Editor;

/// <summary>
/// The level editor's logic without its screen: opening and creating level files, painting the map, placing items,
/// starts and relations, generating the answer and saving. Every operation returns the status text to show.
/// </summary>
public sealed class MazeDashLevelEditor(MazeDashModel model, string folder)
{
    public EditorState State { get; private set; } = EditorState.SET_MAP;

    /// <summary>Selected palette entry, snake, or first cell of a relation; -1 for none.</summary>
    public int SelectIndex { get; private set; }

    /// <summary>Direction given to the next direction item.</summary>
    public MazeDashDirection Direction { get; private set; } = MazeDashDirection.RIGHT;

    public bool HasLevel => model.HasLevel;

    /// <summary>Item palette: the configuration's item ids in map order.</summary>
    public List<uint> AllItemIds => [.. model.configData.dicItemData.Keys];

    /// <summary>Opens the level file of the typed mode and level, or makes a fresh board of the typed size.</summary>
    /// <remarks>Text that is not a positive whole number is ignored, so nothing changes.</remarks>
    public string? OpenLevel(string modeText, string levelText, string rowText, string colText, string playerText)
    {
        if (!TryPositive(modeText, out int mode) || !TryPositive(levelText, out int level)) return null;
        MazeDashLevelData? data = null;
        MazeDashIOTool.ReadLevelData(folder, mode, level, d => data = d);
        if (data == null)
        {
            if (!TryPositive(rowText, out int rows) || !TryPositive(colText, out int cols) || !TryPositive(playerText, out int players))
                return null;
            data = new MazeDashLevelData
            {
                mode = mode,
                level = level,
                rowCount = rows,
                colCount = cols,
                lstMapData = [.. Enumerable.Repeat(MazeDashMapState.CAN_PASS, rows * cols)],
                lstPlayerData = [.. Enumerable.Range(0, players).Select(_ => new MazeDashLevelPlayerData())],
            };
        }
        model.levelData = data;
        return SelectMapState(0);
    }

    public string SelectMapState(int index) => Select(EditorState.SET_MAP, index, "当前正在编辑地图");

    /// <summary>Selects an item type; choosing the selected direction entry again turns the direction a quarter.</summary>
    public string SelectItem(int index)
    {
        if (State == EditorState.ADD_ITEM && SelectIndex == index && AllItemIds[index] == MazeDashShippedConfig.DIRECTION)
            Direction = (MazeDashDirection)(((int)Direction + 1) % 4);
        return Select(EditorState.ADD_ITEM, index, "当前正在添加物品");
    }

    public string SelectDeleteItem() => Select(EditorState.DELETE_ITEM, -1, "当前正在删除物品");

    public string SelectAddRelation() => Select(EditorState.ADD_ITEM_RELATION, -1, "当前正在添加物品关联");

    public string SelectDeleteRelation() => Select(EditorState.DELETE_ITEM_RELATION, -1, "当前正在删除物品关联");

    public string SelectPlayerColor(int index)
    {
        if (model.HasLevel) model.levelData.playerColorIndex = index;
        return Select(EditorState.SET_PLAYER_COLOR, index, "当前正在设置玩家颜色");
    }

    public string SelectPlayer(int index) => Select(EditorState.SET_PLAYER, index, "当前正在设置玩家");

    /// <summary>A click on a board cell; clicks before a level is open or outside the board are ignored.</summary>
    public string? ClickCell(int cell)
    {
        if (!model.HasLevel) return null;
        var data = model.levelData;
        if (cell < 0 || cell >= data.CellCount) return null;
        switch (State)
        {
            case EditorState.SET_MAP:
                data.lstMapData[cell] = (MazeDashMapState)SelectIndex;
                return null;
            case EditorState.ADD_ITEM:
                data.dicItemData[cell] = CreateItem(AllItemIds[SelectIndex]);
                return null;
            case EditorState.DELETE_ITEM:
                data.dicItemData.Remove(cell);
                return null;
            case EditorState.ADD_ITEM_RELATION:
            case EditorState.DELETE_ITEM_RELATION:
                return ClickRelation(data, cell);
            case EditorState.SET_PLAYER_COLOR:
                data.playerColorIndex = SelectIndex;
                return null;
            case EditorState.SET_PLAYER:
                if (SelectIndex >= 0 && SelectIndex < data.lstPlayerData.Count) data.lstPlayerData[SelectIndex].initIndex = cell;
                return null;
            default:
                return null;
        }
    }

    /// <summary>A level item of the given type, pointing in the current direction when it is a direction item.</summary>
    public MazeDashLevelItemData CreateItem(uint itemId) => MazeDashItemFactory.Create(model.configData.dicItemData[itemId], Direction);

    string ClickRelation(MazeDashLevelData data, int cell)
    {
        if (SelectIndex < 0)
        {
            SelectIndex = cell;
            return "选中了" + cell.ToString(CultureInfo.InvariantCulture);
        }
        int first = SelectIndex;
        SelectIndex = -1;
        string pair = first.ToString(CultureInfo.InvariantCulture) + "-" + cell.ToString(CultureInfo.InvariantCulture);
        if (State == EditorState.ADD_ITEM_RELATION)
        {
            Relate(data, first, cell);
            Relate(data, cell, first);
            return "关联成功：" + pair;
        }
        if (data.dicPosRelation.TryGetValue(first, out var a)) a.Remove(cell);
        if (data.dicPosRelation.TryGetValue(cell, out var b)) b.Remove(first);
        return "解除关联成功：" + pair;
    }

    static void Relate(MazeDashLevelData data, int from, int to)
    {
        if (!data.dicPosRelation.TryGetValue(from, out var list)) data.dicPosRelation[from] = list = [];
        if (!list.Contains(to)) list.Add(to);
    }

    /// <summary>Saves the open level; every lock is first related to every key of the level.</summary>
    public string? Save()
    {
        if (!model.HasLevel) return null;
        var data = model.levelData;
        var config = model.configData;
        var keys = data.dicItemData.Where(p => config.dicItemData[p.Value.itemId].itemName == "KEY").Select(p => p.Key).ToList();
        foreach (var (cell, item) in data.dicItemData)
        {
            if (config.dicItemData[item.itemId].itemName != "LOCK") continue;
            foreach (int key in keys) Relate(data, cell, key);
        }
        MazeDashIOTool.SaveLevelData(folder, data);
        return string.Create(CultureInfo.InvariantCulture, $"关卡{data.mode}_{data.level}保存成功！");
    }

    /// <summary>Generates the open level's answer into its answer stack; the next save writes it.</summary>
    public string? GenerateAnswer()
    {
        if (!model.HasLevel) return null;
        return Solve() ? "生成答案成功！" : "生成答案失败！";
    }

    /// <summary>Regenerates and saves the answer of every level file of the given modes (1-based mode → stage count).</summary>
    public string GenerateAllAnswers(IReadOnlyList<int> stagesPerMode)
    {
        int failed = 0;
        for (int mode = 1; mode <= stagesPerMode.Count; mode++)
        {
            for (int level = 1; level <= stagesPerMode[mode - 1]; level++)
            {
                MazeDashLevelData? data = null;
                MazeDashIOTool.ReadLevelData(folder, mode, level, d => data = d);
                if (data == null) continue;
                model.levelData = data;
                if (Solve())
                {
                    MazeDashIOTool.SaveLevelData(folder, data);
                    continue;
                }
                failed++;
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"{mode}_{level}生成失败!"));
            }
        }
        return string.Create(CultureInfo.InvariantCulture, $"生成完毕，{failed}个关卡生成失败！");
    }

    bool Solve()
    {
        model.Dispose();
        model.Init();
        return MazeDashAnswerSearch.AchieveAnsterStep(model);
    }

    string Select(EditorState state, int index, string text)
    {
        State = state;
        SelectIndex = index;
        return text;
    }

    static bool TryPositive(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value > 0;
}
