using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Ad;
using Kestro;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Views;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeMore.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;
using Ponder.Game.Puzzles.Shapes.Gear.Level;
using Ponder.Game.Puzzles.Shapes.Ignis.Level;
using Ponder.Game.Puzzles.Shapes.Shikaku.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.About;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Framework.Json;

// The types the game reads and writes as JSON, by the settings they are used with (see GameJson). A new type
// read or written with GameJson.Plain / PlainRelaxed / PlainAnyCase is listed on PlainJsonContext, with
// GameJson.Fields / FieldsRelaxed / Settings on FieldJsonContext.

/// <summary>Properties only.</summary>
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(uint[]))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(bool[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(IEnumerable<int>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, int?>))]
[JsonSerializable(typeof(PrefsModel))]
[JsonSerializable(typeof(SO_CoinCountGroup))]
[JsonSerializable(typeof(NpcData[]))]
[JsonSerializable(typeof(Dictionary<string, CharLevelData>))]
[JsonSerializable(typeof(DailyData))]
[JsonSerializable(typeof(MissionInfo))]
[JsonSerializable(typeof(Dictionary<string, MissionData>))]
[JsonSerializable(typeof(SudokuPlayRecord))]
[JsonSerializable(typeof(FlowLevelData))]
[JsonSerializable(typeof(OneLineCurveLevelData))]
[JsonSerializable(typeof(OneLineCurveSheet.SheetFile))]
[JsonSerializable(typeof(WeaveLineLevelData))]
[JsonSerializable(typeof(EscapeMap))]
[JsonSerializable(typeof(MazeDashItemData))]
[JsonSerializable(typeof(List<MazeDashGuideData>))]
[JsonSerializable(typeof(MazeDashLevelItemData))]
[JsonSerializable(typeof(List<MazeDashLevelDecorationData>))]
[JsonSerializable(typeof(List<MazeDashLevelPlayerData>))]
[JsonSerializable(typeof(MazeMoreLevelData))]
[JsonSerializable(typeof(MoonieLevelData))]
[JsonSerializable(typeof(FoldingBlocksAssets.Setting))]
[JsonSerializable(typeof(List<GameModeLockInfo?>))]
[JsonSerializable(typeof(AdCfg))]
[JsonSerializable(typeof(Dictionary<string, LocalHostCloudArchive.DataItem?>))]
[JsonSerializable(typeof(StageRecord))]
[JsonSerializable(typeof(RemoteSaveManager.LockInfoStruct))]
[JsonSerializable(typeof(ServiceSettings))]
public sealed partial class PlainJsonContext : JsonSerializerContext;

/// <summary>Public fields too.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(JsonNode))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(KJsonObject))]
[JsonSerializable(typeof(KJsonObject[]))]
[JsonSerializable(typeof(ZephChannels))]
[JsonSerializable(typeof(Serialization<string, StageRecord>))]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(SO_MyGameConfig))]
[JsonSerializable(typeof(SO_AboutTheme))]
[JsonSerializable(typeof(AppInfo))]
[JsonSerializable(typeof(DiffData))]
[JsonSerializable(typeof(PrefsManager.Settings))]
[JsonSerializable(typeof(PlumberData))]
[JsonSerializable(typeof(List<PipeData>))]
[JsonSerializable(typeof(List<PlumberAnswerPath>))]
[JsonSerializable(typeof(BlockLevelData))]
[JsonSerializable(typeof(FoldingBlocksLevelData))]
[JsonSerializable(typeof(TangramLevelData))]
[JsonSerializable(typeof(TangramPolygon))]
[JsonSerializable(typeof(GearLevelData))]
[JsonSerializable(typeof(ShikakuLevelData))]
[JsonSerializable(typeof(IgnisLevelData))]
[JsonSerializable(typeof(List<ShikakuShapeData>))]
[JsonSerializable(typeof(ZephApiDevelopment.LoginRspData))]
[JsonSerializable(typeof(ZephArchiveModel<ZephArchiveReqAllKeyData>))]
[JsonSerializable(typeof(ZephArchiveModel<ZephArchiveReq64KData>))]
public sealed partial class FieldJsonContext : JsonSerializerContext;

/// <summary>Enumerations by their names.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(SO_GameCHNName))]
public sealed partial class EnumNameJsonContext : JsonSerializerContext;
