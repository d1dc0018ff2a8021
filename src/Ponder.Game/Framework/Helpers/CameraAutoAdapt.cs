using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Widens its camera's view, when it starts, so that the design width fits the screen.</summary>
public sealed class CameraAutoAdapt : Behaviour
{
    public float designWidth;
    public float designHeight;
    Camera? _camera;

    protected override void Start()
    {
        _camera = Node.GetBehaviour<Camera>();
        if (_camera == null) return;
        float aspect = Camera.Aspect;
        if (designWidth > aspect * 2 * _camera.OrthographicSize) _camera.OrthographicSize = designWidth / aspect * 0.5f;
    }
}
