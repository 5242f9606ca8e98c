namespace Zandora.Content;

/// <summary>A reverberation: delay lines that feed each other and lose a little treble at each pass.</summary>
internal sealed class Room
{
    private const float Brightness = 0.45f;

    /// <summary>Primes, so that the echoes never line up.</summary>
    private static readonly int[] Delays = [1087, 1373, 1699, 2063, 2459, 2903, 3413, 3989];

    private readonly float[][] lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly int[] heads = new int[Delays.Length];
    private readonly float[] returning = new float[Delays.Length];
    private readonly float[] feedback;
    private readonly float echo;

    public Room(float echo, float seconds)
    {
        this.echo = echo;
        feedback = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (seconds * AudioOutput.SampleRate)));
    }

    public void Reverberate(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            float left = 0, right = 0;
            for (int i = 0; i < lines.Length; i += 2)
            {
                left += Return(i);
                right += Return(i + 1);
            }

            // Taking twice the mean from every line mixes them all without adding energy. The offset avoids denormals.
            float shared = (left + right) * 2 / lines.Length, input = (frame.X + frame.Y) * 0.25f + 1e-15f;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][heads[i]] = returning[i] - shared + ((i & 2) == 0 ? input : -input);
                heads[i] = heads[i] + 1 < Delays[i] ? heads[i] + 1 : 0;
            }

            frame += new Vector2(left, right) * echo;
        }
    }

    private float Return(int line) =>
        returning[line] += (lines[line][heads[line]] * feedback[line] - returning[line]) * Brightness;
}
