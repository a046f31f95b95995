using System.CommandLine;
using Wordwren.Dev.Fit;
using Wordwren.Dev.Score;

RootCommand root = new("Tools for working on Wordwren.")
{
    ScoreCommand.Create(),
    FitCommand.Create(),
};
return root.Parse(args).Invoke();
