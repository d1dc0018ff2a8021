using Ponder.Game.Framework.Sound;

namespace Ponder.Game.Framework.Loading;

/// <summary>Handles loaded once at start-up.</summary>
public sealed class GameAssets
{
    public const string COIN_MOVE_SOUND = "Sound/Common/coin_move";

    public static GameAssets inst { get; } = new();

    /// <summary>The coin flight's sound handle; sounds play by path here, so it is 0.</summary>
    public int coinMoveSoundId;

    public void Init() => coinMoveSoundId = SoundTool.inst.LoadSound(COIN_MOVE_SOUND, "mp3");
}
