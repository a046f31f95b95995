namespace Wordwren.App.Core;

/// <summary>The master list of exam problems. A lookup that finds nothing gives an empty problem.</summary>
internal sealed class ProblemData
{
    public List<FIStruct> FI = [];
    public List<LCStruct> LC = [];
    public List<MCStruct> MC = [];

    public FIStruct FindFI(string id) => FI.FindOnly(problem => problem.id, id) ?? new();

    public LCStruct FindLC(string id) => LC.FindOnly(problem => problem.id, id) ?? new();

    public MCStruct FindMC(string id) => MC.FindOnly(problem => problem.id, id) ?? new();

    /// <summary>Fill in the gap.</summary>
    public sealed class FIStruct
    {
        public string id = "";
        public string question = "";
        public string answer = "";
    }

    /// <summary>Listen and choose.</summary>
    public sealed class LCStruct : Choice
    {
        public string sound = "";
    }

    /// <summary>Read and choose.</summary>
    public sealed class MCStruct : Choice
    {
        public string question = "";
    }

    /// <summary>A problem with four options.</summary>
    public abstract class Choice
    {
        public string id = "";
        public string answer = "";
        public string A = "";
        public string B = "";
        public string C = "";
        public string D = "";
    }
}
