/*
 * Turns a stereo signal into the sound of the hall alone, without the dry signal mixed in. Both
 * channels are summed and sent through two separate sides, where parallel combs build the ringing
 * and allpasses in series then thicken it. All delay lines keep their contents between calls, so
 * Run must be called once per sample in order, and further calls with zeros bring out the tail.
 */
namespace Quen.Packer.Audio;

/// <summary>A hall: eight damped feedback delays and four allpasses a side, the right side a little longer than the left.</summary>
internal sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassLengths = [556, 441, 341, 225];
    /// <summary>
    /// Extra samples in each right-hand delay line, so the two sides differ although they get the
    /// same input.
    /// </summary>
    private const int Spread = 23;

    private readonly Side _left, _right;

    public Reverb(double room)
    {
        // Runs from 0.7 to 0.98, and a room of 0.6 gives 0.868; staying below 1 is what makes the
        // ringing die away.
        double feedback = 0.7 + 0.28 * Math.Clamp(room, 0, 1);
        _left = new Side(0, feedback);
        _right = new Side(Spread, feedback);
    }

    public (double Left, double Right) Run(double left, double right)
    {
        // Kept small because eight combs add up and each builds on its own echoes.
        double input = (left + right) * 0.015;
        return (_left.Run(input), _right.Run(input));
    }

    private sealed class Side(int spread, double feedback)
    {
        private const double Damping = 0.35;

        private readonly double[][] _combs = [.. CombLengths.Select(length => new double[length + spread])];
        private readonly double[] _stored = new double[CombLengths.Length];
        private readonly double[][] _allpasses = [.. AllpassLengths.Select(length => new double[length + spread])];
        private readonly int[] _combAt = new int[CombLengths.Length];
        private readonly int[] _allpassAt = new int[AllpassLengths.Length];

        public double Run(double input)
        {
            double output = 0;
            for (int c = 0; c < _combs.Length; c++)
            {
                double[] line = _combs[c];
                double delayed = line[_combAt[c]];
                // A one-pole low-pass inside the loop, so highs fade faster than lows with every
                // turn.
                _stored[c] = delayed * (1 - Damping) + _stored[c] * Damping;
                // Overwrites the slot just read, which makes the delay exactly the line's length.
                line[_combAt[c]] = input + _stored[c] * feedback;
                _combAt[c] = (_combAt[c] + 1) % line.Length;
                output += delayed;
            }

            for (int a = 0; a < _allpasses.Length; a++)
            {
                double[] line = _allpasses[a];
                double delayed = line[_allpassAt[a]];
                // Must be stored before the next line replaces output, since both need the stage's
                // input.
                line[_allpassAt[a]] = output + delayed * 0.5;
                output = delayed - output;
                _allpassAt[a] = (_allpassAt[a] + 1) % line.Length;
            }

            return output;
        }
    }
}
