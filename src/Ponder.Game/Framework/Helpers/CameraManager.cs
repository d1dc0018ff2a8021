/*
 * Holds references to the scene's two cameras and publishes the latest awakened holder through
 * inst, which only that holder clears on destruction.
 */
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Where the scene's two cameras are found.</summary>
public sealed class CameraManager : Behaviour
{
    public Camera? uiCamera;
    public Camera? mainCamera;

    public static CameraManager? inst { get; private set; }

    protected override void Awake() => inst = this;

    protected override void OnDestroy()
    {
        if (inst == this) inst = null;
    }
}
