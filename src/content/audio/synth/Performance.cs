/*
 * Turns a Score into samples block by block. Read hands out frames and calls MakeBlock when the
 * block is used up; that starts the notes now due, mixes the sounding voices, adds the room and
 * fades the end. Finished voices are kept and used again.
 */
namespace Zandora.Content;

/// <summary>Plays a score, making only as many samples as are asked for.</summary>
public sealed class Performance(Score score) : IAudioStream
{
    private const float FadeOutTime = 0.02f;

    /// <summary>
    /// A sorted copy, since lines are written one after another within a bar and nextNote moves
    /// only forwards.
    /// </summary>
    private readonly Note[] notes = [.. score.Notes.OrderBy(note => note.Start)];
    /// <summary>
    /// Needs at least one note, as Max throws on an empty list.
    /// </summary>
    private readonly float length = score.Length;
    private readonly Room? room = score.Echo > 0 ? new Room(score.Echo, score.EchoTime) : null;
    private readonly List<Voice> sounding = [];
    private readonly Stack<Voice> resting = [];
    private readonly Vector2[] block = new Vector2[Voice.BlockLength];
    private int nextNote, framesMade, framesLeftInBlock;

    public void Read(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            if (framesLeftInBlock == 0)
            {
                MakeBlock();
            }

            frame = block[^framesLeftInBlock--];
        }
    }

    private void MakeBlock()
    {
        for (; nextNote < notes.Length && notes[nextNote].Start * AudioOutput.SampleRate <= framesMade; nextNote++)
        {
            sounding.AddReturn(resting.TryPop(out var rested) ? rested : new Voice()).Start(notes[nextNote], nextNote);
        }

        Array.Clear(block);
        // Goes backwards so that RemoveAt does not shift voices still to be mixed.
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            sounding[i].MixInto(block);
            if (sounding[i].IsOver)
            {
                resting.Push(sounding[i]);
                sounding.RemoveAt(i);
            }
        }

        room?.Reverberate(block);
        for (int i = 0; i < block.Length; i++, framesMade++)
        {
            block[i] *= Maths.Clamp01((length - (float)framesMade / AudioOutput.SampleRate) / FadeOutTime);
        }

        framesLeftInBlock = block.Length;
    }
}
