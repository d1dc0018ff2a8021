namespace Ponder.Game.Lobby.FakeUI;

/// <summary>A canvas template lacks an element that its view needs; the view's build stops.</summary>
public sealed class MissingElementException(string message) : Exception(message);
