Console.WriteLine(GlassJaw.Game.Title); // TODO
