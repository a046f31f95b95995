/*
 * Turns a frame of features into a likelihood for each senone and a cost for each phone state. The
 * constructor numbers the senones into slots, then loads their mixture weights in that order.
 * Score starts the slots at one, has MultiplyByStream multiply in each stream from the densities
 * that Codebooks measures, and takes the best senone of each state. Slot tells where a word's
 * state finds its likelihood. The working arrays are the caller's FrameCosts, whose Senones must
 * hold exactly Slots values, since their length is also the row stride into the weights.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static Wordwren.Scoring.Acoustics.Codebooks;

namespace Wordwren.Scoring.Acoustics;

/// <summary>Says how well a frame fits each senone. A senone is a mixture of its phone's Gaussians.</summary>
internal sealed class AcousticModel
{
    /// <summary>
    /// A stored byte n means a weight of exp(-0.1024 * n): 0 gives 1, and 10 gives about 0.36.
    /// </summary>
    private const float NatsPerWeightStep = 0.1024f;

    /// <summary>Gaussians this many nats below their codebook's best add too little to be worth mixing in.</summary>
    private const float MixingRange = 3.5f;

    /// <summary>No stream counts more than this many nats against a phone, so that one odd stream cannot rule it out.</summary>
    private const float StreamLimit = 6;

    /// <summary>The curvatures tell words apart least well, so their log likelihood counts half.</summary>
    private const int CurvatureStream = 2;

    private readonly Triphones triphones;
    private readonly Codebooks codebooks;

    // Senones are renumbered into slots, each phone's together and padded to whole vectors.
    private readonly int[] slotOfSenone;
    /// <summary>
    /// Phone p owns the slots from firstSlot[p] up to firstSlot[p + 1], padding included, and each
    /// bound is a multiple of Lanes.
    /// </summary>
    private readonly int[] firstSlot = new int[Phones.Count + 1];
    /// <summary>
    /// Leaves the padding out, so that Score looks only at slots with a senone.
    /// </summary>
    private readonly Range[] slotsOfState = new Range[Phones.Count * Phones.States];

    /// <summary>Mixture weights by stream, Gaussian and slot.</summary>
    private readonly float[] weights;

    public AcousticModel(string folder)
    {
        triphones = new(Path.Combine(folder, "mdef"));
        codebooks = new(folder);
        slotOfSenone = new int[triphones.Owners.Length];
        // Owners gives a senone's phone state as phone * Phones.States + state, the order in which
        // the loop below hands out slots.
        var senonesOfState = Enumerable.Range(0, slotOfSenone.Length).ToLookup(senone => triphones.Owners[senone]);
        var slot = 0;
        for (var state = 0; state < slotsOfState.Length; state++)
        {
            slotsOfState[state] = slot..(slot + senonesOfState[state].Count());
            foreach (var senone in senonesOfState[state])
            {
                slotOfSenone[senone] = slot++;
            }

            if ((state + 1) % Phones.States == 0)
            {
                // Rounds up to a multiple of Lanes, which must be a power of two for this: at 13,
                // -13 & 7 is 3, giving 16.
                slot += -slot & (Lanes - 1);
                firstSlot[(state + 1) / Phones.States] = slot;
            }
        }

        // Needs the finished slot numbers, for the table's size as well as its order.
        weights = ReadWeights(Path.Combine(folder, "sendump"));
    }

    public int Slots => firstSlot[^1];

    /// <summary>Where in <see cref="FrameCosts.Senones"/> a state of a word between two neighbouring phones is found.</summary>
    public int Slot(Phone before, Phone[] word, Phone after, int state)
    {
        // The state counts on through the whole word: the quotient is the phone, the remainder the
        // state within it.
        var at = state / Phones.States;
        var (isFirst, isLast) = (at == 0, at == word.Length - 1);
        var position = (isFirst, isLast) switch
        {
            (true, true) => WordPosition.Alone,
            (true, false) => WordPosition.First,
            (false, true) => WordPosition.Last,
            _ => WordPosition.Inside,
        };
        var senones = triphones.Senones(isFirst ? before : word[at - 1], word[at], isLast ? after : word[at + 1], position);
        return slotOfSenone[senones[state % Phones.States]];
    }

    /// <summary>Fills in the frame's costs, and returns the log likelihood of the best senone, which they count from.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Score(ReadOnlySpan<float> features, FrameCosts costs)
    {
        // A view of Senones, so the products are written straight into the caller's array.
        var likelihoods = AsVectors(costs.Senones);
        likelihoods.Fill(Vector256<float>.One);
        var scale = 0f;
        for (var stream = 0; stream < Streams; stream++)
        {
            scale += MultiplyByStream(stream, features, likelihoods, costs);
        }

        var best = 0f;
        for (var state = 0; state < slotsOfState.Length; state++)
        {
            var highest = 0f;
            foreach (var likelihood in costs.Senones.AsSpan(slotsOfState[state]))
            {
                highest = float.MaxNative(highest, likelihood);
            }

            costs.States[state] = highest;
            if (highest > best)
            {
                best = highest;
                costs.BestPhone = (Phone)(state / Phones.States);
            }
        }

        costs.BestLikelihood = best;
        // States held likelihoods up to here and become costs in place; Senones keep their
        // relative likelihoods.
        foreach (ref var state in costs.States.AsSpan())
        {
            state = costs.ToCost(state);
        }

        // Adds back the log densities that each stream's likelihoods were taken relative to.
        return scale + MathF.Log(best);
    }

    /// <summary>Likelihoods are kept relative to the stream's best Gaussian, whose log density is returned.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float MultiplyByStream(int stream, ReadOnlySpan<float> features, Span<Vector256<float>> likelihoods, FrameCosts costs)
    {
        Span<float> highest = stackalloc float[Phones.Count];
        var overall = float.MinValue;
        for (var phone = 0; phone < Phones.Count; phone++)
        {
            // Every phone is measured before any is mixed, because the shares below need the best
            // density overall. The next stream overwrites these densities.
            highest[phone] = codebooks.Measure(phone, stream, features, AsVectors(costs.Densities.AsSpan(phone * Size, Size)));
            overall = Math.Max(overall, highest[phone]);
        }

        var isHalved = stream == CurvatureStream;
        Span<int> rows = stackalloc int[Size];
        Span<float> shares = stackalloc float[Size];
        var allWeights = AsVectors(weights);
        for (var phone = 0; phone < Phones.Count; phone++)
        {
            var densities = costs.Densities.AsSpan(phone * Size, Size);
            // With a best of -40 overall and -50 for this phone, the reference is -44, so the
            // phone's best Gaussian counts exp(-6) and not exp(-10).
            var reference = Math.Min(overall, highest[phone] + StreamLimit);
            var least = Vector256.Create(highest[phone] - MixingRange);
            var count = 0;
            for (var vector = 0; vector < Vectors; vector++)
            {
                // One bit for each lane within range. The loop takes the lowest set bit and clears
                // it, so 00010100 gives lanes 2 and 4.
                var near = Vector256.GreaterThan(AsVectors(densities)[vector], least).ExtractMostSignificantBits();
                for (; near != 0; near &= near - 1)
                {
                    var gaussian = vector * Lanes + BitOperations.TrailingZeroCount(near);
                    // A row holds one Gaussian's weights for all slots; its start is counted in
                    // vectors, not floats.
                    rows[count] = (stream * Size + gaussian) * likelihoods.Length;
                    shares[count++] = MathF.Exp(densities[gaussian] - reference);
                }
            }

            for (var vector = firstSlot[phone] / Lanes; vector < firstSlot[phone + 1] / Lanes; vector++)
            {
                var mixture = Vector256<float>.Zero;
                for (var i = 0; i < count; i++)
                {
                    mixture += allWeights[rows[i] + vector] * shares[i];
                }

                // The square root halves the logarithm, in step with the halved return value; it
                // also halves what StreamLimit allows, to 3 nats.
                likelihoods[vector] *= isHalved ? Vector256.Sqrt(mixture) : mixture;
            }
        }

        return isHalved ? overall / 2 : overall;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] ReadWeights(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        // Counting back from the end skips whatever stands before the two numbers and the table of
        // bytes. The floor of 0 keeps a short file from giving a negative position.
        file.BaseStream.Position = Math.Max(file.BaseStream.Length - Streams * Size * slotOfSenone.Length - 2 * sizeof(int), 0);
        ModelFile.Expect(file.ReadInt32() == Size && file.ReadInt32() == slotOfSenone.Length, path);
        float[] weightOfStep = [.. Enumerable.Range(0, byte.MaxValue + 1).Select(step => MathF.Exp(-step * NatsPerWeightStep))];
        var all = new float[Streams * Size * Slots];
        var steps = new byte[slotOfSenone.Length];
        // The file's rows run by stream, then Gaussian, with a byte for each senone. Padding slots
        // are not written and keep weight 0.
        for (var row = 0; row < all.Length; row += Slots)
        {
            file.BaseStream.ReadExactly(steps);
            for (var senone = 0; senone < steps.Length; senone++)
            {
                all[row + slotOfSenone[senone]] = weightOfStep[steps[senone]];
            }
        }

        return all;
    }
}
