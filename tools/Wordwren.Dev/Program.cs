using System.CommandLine;

RootCommand root = new("Tools for working on Wordwren.")
{
};
return root.Parse(args).Invoke();
