#!/usr/bin/env python3
"""Writes the shell's tables under assets/: the catalogue, the switches, the player level table, the missions,
the ranking names and the setting objects. Stage counts come from the level bundles, so the catalogue always
agrees with what ships; a game without bundles keeps its planned count and stays out of the show order."""
import json, os, sys

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets")
PLANNED_MODES, PLANNED_STAGES = 5, 40

# number, name, folder, brain type, extended game, mode names
GAMES = [
    (1, "One Line", "OneLineStage", 1, 8, []),
    (2, "Colorful Snakes", "ColorFill", 3, 2, []),
    (3, "Pipe Roll", "Plumber", 4, 3, []),
    (4, "Maze", "MazeDash", 5, 4, []),
    (5, "Tangram", "Tangram", 3, 7, []),
    (6, "Animal Tangram", "TangramShapes", 5, 6, []),
    (7, "Tangram Classic", "TangramClassic", 3, 7, []),
    (8, "One Line Profession", "OneLineExtend", 1, 8, []),
    (9, "Flow", "Flow", 4, 11, []),
    (10, "Blocks", "Block", 5, 10, []),
    (11, "Flow Bridges", "FlowExtend", 4, 11, ["Bridges", "Bridges 2", "Hexes", "Hexes 2", "Hexes 3"]),
    (12, "Sudoku", "Sudoku", 2, 12, []),
    (13, "One Fill", "FillOneLine", 1, 13, []),
    (14, "Escape", "Escape", 4, 14, []),
    (15, "Weave The Line", "WeaveLine", 2, 15, []),
    (16, "One Line Curve", "OneLineCurve", 1, 16, []),
    (17, "Ignis", "Ignis", 4, 17, []),
    (18, "Brush Paint", "Moonie", 3, 18, []),
    (19, "Maze More", "MazeMore", 5, 19, []),
    (20, "Gear", "Gear", 2, 20, []),
    (21, "Shikaku", "Shikaku", 2, 21, []),
    (22, "Folding Block", "FoldingBlocks", 5, 22, []),
    (23, "Triangle Block", "TriangleBlock", 5, 23, []),
]
# The base games that have a play screen, in the order of the home view.
PLAYABLE = [2, 13, 3, 1, 12, 9, 4, 14, 18, 15, 16, 5, 6, 10, 22]
# The games whose play window is built; a game joins the show order once it has one and its bundles ship.
HAS_WINDOW = {1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 18, 22}
# Games that open by themselves at a player level, or earlier for coins.
LOCKED = {4: (3, 300), 14: (5, 500)}
RECOMMEND = {2: (13, 20, 5)}
EXP_PER_LEVEL = 10
LAST_MODE_PRICE, LAST_MODE_FREE = 200, 10
FREE_MODE_FREE = 5


def stage_counts(folder):
    path = os.path.join(ROOT, "GameLevelData", folder)
    if not os.path.isdir(path):
        return None
    counts = []
    mode = 1
    while os.path.exists(os.path.join(path, f"{mode}.json")):
        with open(os.path.join(path, f"{mode}.json"), encoding="utf-8") as f:
            counts.append(len(json.load(f)))
        mode += 1
    return counts or None


def brief(number, name, folder, brain, extend, mode_names, shipped):
    counts = shipped or [PLANNED_STAGES] * PLANNED_MODES
    infos = []
    for m, n in enumerate(counts):
        last = m == len(counts) - 1 and len(counts) > 1
        infos.append({
            "mode": m, "stageNum": n,
            "name": mode_names[m] if m < len(mode_names) else "",
            "unlockCoin": LAST_MODE_PRICE if last else 0,
            "freeUnlock": min(LAST_MODE_FREE if last else FREE_MODE_FREE, n - 1),
        })
    level, coin = LOCKED.get(number, (1, 0))
    rec, need, rec_max = RECOMMEND.get(number, (number, 0, 0))
    return {
        "strName": name, "name": number, "extendGame": extend,
        "recommendGame": rec, "recommendNeedLevel": need, "recommendGameLevelMax": rec_max,
        "totalNum": sum(counts), "arrInfos": infos, "expPerLevel": EXP_PER_LEVEL,
        "unlockLevel": level, "unlockCoin": coin, "brainType": brain, "arrAdLinks": [],
    }


def write(rel, data):
    path = os.path.join(ROOT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(data, f, ensure_ascii=False, indent=1)
        f.write("\n")


def main():
    briefs = [{"strName": "", "name": 0, "extendGame": 0, "recommendGame": 0, "recommendNeedLevel": 0,
               "recommendGameLevelMax": 0, "totalNum": 0, "arrInfos": [], "expPerLevel": 0,
               "unlockLevel": 0, "unlockCoin": 0, "brainType": 1, "arrAdLinks": []}]
    shown = []
    for g in GAMES:
        shipped = stage_counts(g[2])
        briefs.append(brief(*g, shipped))
        if g[0] in PLAYABLE and g[0] in HAS_WINDOW and shipped:
            shown.append(g[0])
    shown.sort(key=PLAYABLE.index)
    write("cfg/GameCfg.json", {"arrGameBrief": briefs, "dicGameOrder": {"main": shown}, "wastelandThemeAdLinkList": []})
    write("scriptableObject/SO_MyGameConfig.json", {"CurrentGameOrderKey": "main"})
    write("cfg/DiffData.json", {
        "resetInsertCdAfterWatchFinishVideoCountry": [], "showCompleteEffect": True,
        "recommendGameCountry": ["ALL"], "dontShowInsertAdToNewbieCountry": [], "newbieLevelCount": 5,
        "showResetInsertCountry": [], "showAwakeInsertCountry": [], "useFinishAdB": [], "loginClearAdCdCountry": [],
    })
    write("bundle/levelData.json", {str(n): {"level": n, "exp": 40 + 20 * n, "rewardCoin": min(100, 20 + 4 * n)} for n in range(1, 51)})
    write("bundle/missionData.json", {
        "pass_levels": {"id": "pass_levels", "name_t": "Level climber", "desc_t": "Pass {0} levels",
                        "missionType": 0, "checkType": 6, "stageList": "3-20|10-50|25-80|50-120|100-200|200-300",
                        "specifiedGame": "0", "specifiedLevel": "", "sort": 1},
        "no_hint_today": {"id": "no_hint_today", "name_t": "Own wits", "desc_t": "Pass {0} new levels without a hint today",
                          "missionType": 1, "checkType": 3, "stageList": "3-30|8-60", "specifiedGame": "0",
                          "specifiedLevel": "", "sort": 2},
    })
    names = ["Mira Holt", "Tobin Vale", "Ansel Grey", "Pia Lund", "Oskar Fenn", "Lena Marsh", "Ravi Cole",
             "Juno Park", "Eli Brandt", "Sora Kim", "Nadia Reyes", "Felix Amar", "Iris Dahl", "Hugo Lenz",
             "Talia Moss", "Bram Otte", "Yara Sell", "Quinn Abe"]
    write("bundle/RandomNameData.json", [{"name_t": n} for n in names])
    # Amounts of nothing (or less) fly no coins at all.
    write("scriptableObject/SO_CoinCountGroup.json", {"CoinGroupInfoList": [
        {"Min": -1000000000, "Max": 1, "Count": 0, "XRange": 0, "YRange": 0},
        {"Min": 0, "Max": 30, "Count": 5, "XRange": 60, "YRange": 60},
        {"Min": 30, "Max": 100, "Count": 8, "XRange": 90, "YRange": 90},
        {"Min": 100, "Max": 500, "Count": 12, "XRange": 120, "YRange": 120},
        {"Min": 500, "Max": -1, "Count": 16, "XRange": 150, "YRange": 150},
    ]})
    modes = ["easy", "normal", "hard", "elite", "elite2", "expert", "expert2", "master", "master2",
             "mode10", "mode11", "mode12", "mode13", "mode14", "mode15"]
    enum = {g[0]: n for g, n in zip(GAMES, [
        "ONE_LINE", "COLOR_FILL", "PLUMBER", "MAZE_DASH", "TANGRAM", "TANGRAM_SHAPES", "TANGRAM_CLASSIC",
        "ONE_LINE_EXTEND", "FLOW", "BLOCK", "FLOW_EXTEND", "SUDOKU", "FILL_ONE_LINE", "ESCAPE", "WEAVE_LINE",
        "ONE_LINE_CURVE", "IGNIS", "MOONIE", "MAZE_MORE", "GEAR", "SHIKAKU", "FOLDING_BLOCKS", "TRIANGLE_BLOCK"])}
    with_screen = set(PLAYABLE) | {7, 8, 11}
    mode_names = ["EASY", "NORMAL", "HARD", "ELITE", "ELITE2", "EXPERT", "EXPERT2", "MASTER", "MASTER2",
                  "MODE10", "MODE11", "MODE12", "MODE13", "MODE14", "MODE15"]
    write("scriptableObject/SO_GameCHNName.json", {
        "GameNameDic": {enum[g[0]]: g[2] for g in GAMES if g[0] in with_screen},
        "DifficultyNameDic": dict(zip(mode_names, modes)),
        "ExtraDifficultyNameDic": {"Classic": "classic", "Shapes": "shapes", "Profession": "profession",
                                   "Bridges": "bridges", "Bridges 2": "bridges2",
                                   "Hexes": "hexes", "Hexes 2": "hexes2", "Hexes 3": "hexes3"},
        "GameModeIconDic": {enum[g[0]]: "art/games/" + g[2] for g in GAMES if g[0] in with_screen},
    })
    print("shown:", shown)


if __name__ == "__main__":
    sys.exit(main())
