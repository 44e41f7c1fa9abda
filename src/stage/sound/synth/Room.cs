namespace Plovandra.Stage;

/// <summary>Reverberation: eight echoes of unrelated lengths that feed one another and grow duller each time.</summary>
/// <param name="Decay">The seconds in which the echoes fall by 60 dB.</param>
/// <param name="Wetness">How much of them is heard.</param>
internal sealed record Room(float Decay, float Wetness)
{
    private const float Brightness = 0.55f;

    /// <summary>Keeps dying echoes clear of the tiniest floats, which processors are very slow at.</summary>
    private const float Floor = 1e-18f;

    private static readonly int[] Delays = [743, 941, 1153, 1381, 1621, 1949, 2309, 2741];

    public static Room Workshop { get; } = new(0.45f, 0.14f);

    public static Room Hall { get; } = new(1.3f, 0.16f);

    public static Room Valley { get; } = new(2.2f, 0.23f);

    public void Apply(float[] left, float[] right)
    {
        var echoes = Array.ConvertAll(Delays, delay => new Echo(delay, Decay));
        var (wetness, share) = (Wetness, 2f / echoes.Length);
        for (var i = 0; i < left.Length; i++)
        {
            var (wetLeft, wetRight) = (0f, 0f);
            for (var n = 0; n < echoes.Length; n += 2)
            {
                wetLeft += echoes[n].Read();
                wetRight += echoes[n + 1].Read();
            }

            // Taking the same share of the sum from every echo scatters them without adding energy.
            var scatter = ((wetLeft + wetRight) * share) + Floor;
            for (var n = 0; n < echoes.Length; n += 2)
            {
                echoes[n].Feed(left[i] - scatter);
                echoes[n + 1].Feed(right[i] - scatter);
            }

            left[i] += wetLeft * wetness;
            right[i] += wetRight * wetness;
        }
    }

    private sealed class Echo(int delay, float decay)
    {
        private readonly float[] _line = new float[delay];
        private readonly float _gain = MathF.Pow(0.001f, delay / (decay * AudioClip.SampleRate));
        private int _position;
        private float _heard;

        public float Read() => _heard += Brightness * ((_line[_position] * _gain) - _heard);

        public void Feed(float sample)
        {
            _line[_position] = _heard + sample;
            _position = _position + 1 == delay ? 0 : _position + 1;
        }
    }
}
