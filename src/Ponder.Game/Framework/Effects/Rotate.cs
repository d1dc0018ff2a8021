using System.Numerics;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Effects;

/// <summary>Turns its node about the vertical axis, 100 degrees a second (a coin spinning on its edge).</summary>
public sealed class Rotate : Behaviour
{
    const float DegreesPerSecond = 100;

    /// <summary>Turns about the horizontal, vertical and screen axes, in degrees.</summary>
    public Vector3 angle;

    protected override void Start() => angle = new Vector3(Node.RotationX, Node.RotationY, Node.Rotation);

    public override void Update()
    {
        angle.Y = (angle.Y + Time.DeltaTime * DegreesPerSecond) % 360;
        Node.RotationX = angle.X;
        Node.RotationY = angle.Y;
        Node.Rotation = angle.Z;
    }
}
