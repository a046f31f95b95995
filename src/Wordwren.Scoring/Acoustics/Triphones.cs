using System.Runtime.InteropServices;

namespace Wordwren.Scoring.Acoustics;

/// <summary>Where in its word a phone stands, numbered as in the model.</summary>
internal enum WordPosition { Inside, First, Last, Alone }

/// <summary>The model's definition file: which senones (shared states) make up a phone between two neighbours.</summary>
internal sealed class Triphones
{
    private readonly Node[] tree;
    private readonly Entry[] entries;
    private readonly ushort[] sequences;

    public Triphones(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        ModelFile.Expect(file.ReadBytes(4).AsSpan().SequenceEqual("BMDF"u8) && file.ReadInt32() == 1, path);
        var descriptionLength = file.ReadInt32();
        file.BaseStream.Position += descriptionLength;
        var header = file.ReadArray<Header>(1)[0];
        ModelFile.Expect(header is { BasePhones: Phones.Count, States: Phones.States, Silence: (int)Phone.Silence }, path);
        for (var name = 0; name < Phones.Count; name++)
        {
            file.SkipPast("\0"u8);
        }

        file.BaseStream.Position += -file.BaseStream.Position & 3;
        tree = file.ReadArray<Node>(header.Nodes);
        entries = file.ReadArray<Entry>(header.Triphones);
        sequences = file.ReadArray<ushort>(file.ReadInt32());

        Owners = new int[header.Senones];
        foreach (var entry in entries)
        {
            for (var state = 0; state < Phones.States; state++)
            {
                Owners[sequences[entry.Sequence * Phones.States + state]] = entry.BasePhone * Phones.States + state;
            }
        }
    }

    /// <summary>For each senone, the state that it is a variant of: phone × 3 + state.</summary>
    public int[] Owners { get; }

    /// <summary>The phone's three senones; those of another position, or of no context, where the model lacks these.</summary>
    public ReadOnlySpan<ushort> Senones(Phone left, Phone phone, Phone right, WordPosition position)
    {
        var entry = Find([(int)position, (int)phone, (int)left, (int)right]);
        for (var other = WordPosition.Inside; entry < 0 && other <= WordPosition.Alone; other++)
        {
            entry = Find([(int)other, (int)phone, (int)left, (int)right]);
        }

        return sequences.AsSpan(entries[entry < 0 ? (int)phone : entry].Sequence * Phones.States, Phones.States);
    }

    private int Find(ReadOnlySpan<int> path)
    {
        var node = new Node(0, Children: (int)WordPosition.Alone + 1, Target: 0);
        foreach (var key in path)
        {
            var child = node.Children == 0 ? -1 : Array.FindIndex(tree, node.Target, node.Children, each => each.Key == key);
            if (child < 0)
            {
                return -1;
            }

            node = tree[child];
        }

        return node.Target;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Header(int BasePhones, int Triphones, int States, int BaseSenones, int Senones,
        int Matrices, int Sequences, int Contexts, int Nodes, int Silence);

    /// <summary>The target is the first child, or at a leaf the triphone's entry.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Node(short Key, short Children, int Target);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Entry(int Sequence, int BasePhone, int Attributes);
}
