/*
 * Fits weighted sums of evidence to targets by Newton's method, and measures how values spread and
 * go together. Ridge and Logistic only choose a link and a number of rounds. Fit standardises the
 * evidence with the help of Deviation, lets Solve find the step of each round, and turns the
 * weights back to the scale of the raw evidence. There must be at least one sample, and all
 * samples need evidence of the same length.
 */
using Wordwren.Scoring.Grading;

namespace Wordwren.Dev.Fit;

/// <summary>Evidence, what it should give, and how much that matters.</summary>
internal readonly record struct Sample(float[] Evidence, float Target, float Weight = 1);

/// <summary>Linear and logistic regression, both with a ridge penalty on the standardised weights.</summary>
internal static class Regression
{
    /// <summary>
    /// One round is enough: with a slope of 1 the error is quadratic, so a single Newton step from
    /// zero weights lands on its minimum.
    /// </summary>
    public static Linear Ridge(Sample[] samples, double penalty) => Fit(samples, penalty, rounds: 1, sum => (sum, 1));

    public static Linear Logistic(Sample[] samples, double penalty) => Fit(samples, penalty, rounds: 10, sum =>
    {
        // A sum of 0 gives a chance of 0.5 and a slope of 0.25.
        var chance = 1 / (1 + Math.Exp(-sum));
        return (chance, chance * (1 - chance));
    });

    /// <summary>
    /// Covariance over the product of the deviations; both sides must vary, as a constant one has a
    /// deviation of 0.
    /// </summary>
    public static double Correlation(IEnumerable<(float A, float B)> pairs)
    {
        var all = pairs.ToArray();
        var (a, b) = (all.Average(pair => pair.A), all.Average(pair => pair.B));
        return all.Average(pair => (pair.A - a) * (pair.B - b)) /
            (Deviation(all.Select(pair => pair.A)) * Deviation(all.Select(pair => pair.B)));
    }

    public static double Deviation(IEnumerable<float> values)
    {
        var all = values.ToArray();
        var mean = all.Average();
        return Math.Sqrt(all.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>Newton's method; <paramref name="link"/> turns a weighted sum into the prediction and its slope.</summary>
    private static Linear Fit(Sample[] samples, double penalty, int rounds, Func<double, (double, double)> link)
    {
        var width = samples[0].Evidence.Length;
        var columns = Enumerable.Range(0, width).Select(i => samples.Select(sample => sample.Evidence[i]));
        // The 1e-3 avoids a division by zero for a constant column. Such a column becomes all
        // zeros, and only the ridge then keeps its pivot above zero.
        var scales = columns.Select(column => (Mean: column.Average(), Spread: Deviation(column) + 1e-3)).ToArray();
        var rows = Array.ConvertAll(samples, sample =>
            sample.Evidence.Select((value, i) => (value - scales[i].Mean) / scales[i].Spread).Append(1).ToArray());
        // Grows with the total weight, so doubling every weight leaves the fit as it was.
        var ridge = penalty * samples.Sum(sample => sample.Weight);
        var weights = new double[width + 1];
        for (var round = 0; round < rounds; round++)
        {
            var system = Array.ConvertAll(weights, _ => new double[width + 2]);
            foreach (var (row, sample) in rows.Zip(samples))
            {
                var (predicted, slope) = link(row.Select((value, i) => value * weights[i]).Sum());
                for (var i = 0; i <= width; i++)
                {
                    // The row is one shorter than the system's, so the last column, the right-hand
                    // side, is left to the next statement.
                    AddScaled(system[i], row, sample.Weight * slope * row[i]);
                    system[i][^1] += sample.Weight * (sample.Target - predicted) * row[i];
                }
            }

            // Stops before the last weight: the constant term is not penalised.
            for (var i = 0; i < width; i++)
            {
                system[i][i] += ridge;
                system[i][^1] -= ridge * weights[i];
            }

            AddScaled(weights, Solve(system), 1);
        }

        // With weight 2, mean 3 and spread 0.5, 2 * (x - 3) / 0.5 is 4x - 12: the raw weight is 4,
        // and the constant term drops by 12.
        float[] unscaled = [.. scales.Select((scale, i) => (float)(weights[i] / scale.Spread))];
        return new((float)weights[^1] - unscaled.Select((weight, i) => weight * scales[i].Mean).Sum(), unscaled);
    }

    /// <summary>Gauss-Jordan elimination. The system is positive definite, so it needs no pivoting.</summary>
    private static double[] Solve(double[][] system)
    {
        for (var pivot = 0; pivot < system.Length; pivot++)
        {
            foreach (var row in system.Where((_, i) => i != pivot))
            {
                AddScaled(row, system[pivot], -row[pivot] / system[pivot][pivot]);
            }
        }

        // Each row now holds only its diagonal and its right-hand side.
        return [.. system.Select((row, i) => row[^1] / row[i])];
    }

    private static void AddScaled(double[] sum, double[] values, double factor)
    {
        for (var i = 0; i < values.Length; i++)
        {
            sum[i] += factor * values[i];
        }
    }
}
