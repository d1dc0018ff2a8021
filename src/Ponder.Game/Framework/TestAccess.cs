using System.Runtime.CompilerServices;

// The tests start models afresh, as a new start of the game would.
[assembly: InternalsVisibleTo("Ponder.Game.Tests")]
