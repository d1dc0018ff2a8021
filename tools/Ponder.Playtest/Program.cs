using Ponder.Playtest;

// The bare window is dispatched before anything of the game is touched, so it loads none of it.
return args is [Ponder.Playtest.Bench.BareWindow.Command] ? Ponder.Playtest.Bench.BareWindow.Run() : Commands.Run(args);
