using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Wordwren.Scoring.Acoustics;

/// <summary>How badly one frame fits each sound, in nats behind the best. One object is refilled for every frame.</summary>
internal sealed class FrameCosts(AcousticModel model)
{
    private const float HighestCost = 30;

    /// <summary>The likelihood of each senone, by slot; few are ever asked for, so their logs are taken late.</summary>
    public float[] Senones { get; } = new float[model.Slots];

    /// <summary>The cost of each state of each phone (phone × 3 + state), in the context that suits it best.</summary>
    public float[] States { get; } = new float[Phones.Count * Phones.States];

    /// <summary>The model's working space.</summary>
    public float[] Densities { get; } = new float[Phones.Count * Codebooks.Size];

    public Phone BestPhone { get; set; }

    public float BestLikelihood { get; set; }

    public float ToCost(float likelihood) => Math.Min(MathF.Log(BestLikelihood / likelihood), HighestCost);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void OfAllSenones(Span<float> costs)
    {
        var likelihoods = Codebooks.AsVectors(Senones);
        var best = Vector256.Create(BestLikelihood);
        var least = best * MathF.Exp(-HighestCost);
        for (var i = 0; i < likelihoods.Length; i++)
        {
            Codebooks.AsVectors(costs)[i] = Vector256.Log(best / Vector256.MaxNative(likelihoods[i], least));
        }
    }

    /// <summary>A soft minimum over all states. It is lowest where many fit, as they do when the sound is indistinct.</summary>
    public float OfAnySound()
    {
        const float Softness = 2;
        var sum = 0f;
        foreach (var cost in States)
        {
            sum += MathF.Exp(-cost / Softness);
        }

        return -Softness * MathF.Log(sum);
    }

    public float Of(Phone phone)
    {
        var first = (int)phone * Phones.States;
        return Math.Min(States[first], Math.Min(States[first + 1], States[first + 2]));
    }
}
