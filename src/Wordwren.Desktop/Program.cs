using System.CommandLine;

return new RootCommand("Wordwren, an English-learning game.").Parse(args).Invoke();
