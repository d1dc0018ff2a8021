using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>An input adapter of the WeChat host; its set-up does nothing.</summary>
public sealed class WXTouchInputAdapter : Behaviour;
