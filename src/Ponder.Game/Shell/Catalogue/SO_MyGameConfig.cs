namespace Ponder.Game.Shell.Catalogue;

/// <summary>The setting "scriptableObject/SO_MyGameConfig": which named order of the catalogue the home view shows.</summary>
public sealed class SO_MyGameConfig
{
    public const string PATH = "scriptableObject/SO_MyGameConfig";

    public string CurrentGameOrderKey = "";
}

/// <summary>The setting of the home view's locked positions: each opens at a player level or for coins.</summary>
public sealed class SO_StaticGameModeLockInfo
{
    public sealed class GameModeLockInfo
    {
        public int Index;
        public int Level;
        public int Gold;
    }

    public List<GameModeLockInfo> StaticGameModeLockInfoList = [];
}
