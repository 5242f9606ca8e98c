/*
 * Holds the settings of a shake and turns them into a moving offset. Each ShakeInstance keeps its
 * own clock and its own place in the noise, and Advance moves both on, then returns the position
 * and rotation for that frame. The owner must call Advance once a frame, then check IsOver and
 * drop the instance when it is true.
 */
namespace Zandora.Game;

public partial class CameraShaker
{
    /// <summary>The settings of one kind of shake.</summary>
    public class ShakeData
    {
        /// <summary>Noise samples a second at full strength.</summary>
        public float frequency = 30;

        /// <summary>The largest position offset, in world units.</summary>
        public float translationMasterMagnitude = 1;

        /// <summary>
        /// Z is off by default, so an untouched shake shifts the camera only along X and Y.
        /// </summary>
        public bool translateAxisX = true, translateAxisY = true, translateAxisZ;
        public float translateAxisXMultiplier = 1, translateAxisYMultiplier = 1, translateAxisZMultiplier = 1;

        /// <summary>The largest rotation offset, in degrees.</summary>
        public float rotationMasterMagnitude = 15;

        public bool rotateAxisX = true, rotateAxisY = true, rotateAxisZ = true;
        public float rotateAxisXMultiplier = 1, rotateAxisYMultiplier = 1, rotateAxisZMultiplier = 1;

        /// <summary>Seconds of rising, of full strength and of falling.</summary>
        public float introDuration = 0.05f, sustainDuration, outroDuration = 0.25f;

        /// <summary>
        /// Both curves are read with a progress from 0 to 1 through their phase, not with seconds.
        /// </summary>
        public Curve introCurve = Curves.CreateSmoothCurve();
        public Curve outroCurve = Curves.CreateSmoothInverseCurve();
    }

    /// <summary>One running shake: smooth noise under an envelope.</summary>
    public class ShakeInstance(ShakeData data, float influence)
    {
        private const float FREQUENCY_DECAY = 0.3f;

        // The seeds keep the six axes on separate tracks of the noise.
        private const float TRANSLATION_X_SEED = 100, TRANSLATION_Y_SEED = 200, TRANSLATION_Z_SEED = 300;
        private const float ROTATION_X_SEED = 400, ROTATION_Y_SEED = 500, ROTATION_Z_SEED = 600;

        /// <summary>
        /// These sums are fixed when the shake starts, while strengths, frequency and curves are
        /// read from the shared data at each step. With the default settings the outro starts at
        /// 0.05 s and the shake lasts 0.3 s.
        /// </summary>
        private readonly float outroTime = data.introDuration + data.sustainDuration;
        private readonly float duration = data.introDuration + data.sustainDuration + data.outroDuration;
        private readonly bool shouldTranslate = data.translationMasterMagnitude > 0;
        private readonly bool shouldRotate = data.rotationMasterMagnitude > 0;
        private float time;
        /// <summary>
        /// A random start keeps two shakes with the same settings from moving in step.
        /// </summary>
        private float sharedSamplingPoint = Rng.Range(0f, 1000f);

        public bool IsOver => time > duration;

        /// <summary>
        /// The defaults have no sustain, so the rise leads straight into the fall: at 0.175 s the
        /// outro curve is read at (0.175 - 0.05) / 0.25 = 0.5. With no intro, any time above 0
        /// skips the intro curve.
        /// </summary>
        private float Envelope =>
            time <= data.introDuration ? data.introCurve.Evaluate(Maths.InverseLerp(0, data.introDuration, time))
            : time >= outroTime ? data.outroCurve.Evaluate(Maths.InverseLerp(outroTime, duration, time))
            : 1;

        public (Vector3 Position, Quaternion Rotation) Advance(float deltaTime)
        {
            time += deltaTime;
            float envelope = Envelope;
            // The sampling point is accumulated, so a change of rate alters the speed of the noise
            // without a jump in it. The power of time slows the noise during the first second and
            // speeds it up after that: at 0.1 s the factor is about 0.5, so 30 samples a second
            // become about 15.
            sharedSamplingPoint += envelope * data.frequency * deltaTime * MathF.Pow(time, FREQUENCY_DECAY);
            var position = shouldTranslate ? TranslationNoise() * data.translationMasterMagnitude * envelope : Vector3.Zero;
            var angles = shouldRotate ? RotationNoise() * data.rotationMasterMagnitude * envelope : Vector3.Zero;
            return (position * influence, Maths.Lerp(Quaternion.Identity, Quaternion.Euler(angles), influence));
        }

        private Vector3 TranslationNoise() => new(
            Noise(TRANSLATION_X_SEED, data.translateAxisX, data.translateAxisXMultiplier),
            Noise(TRANSLATION_Y_SEED, data.translateAxisY, data.translateAxisYMultiplier),
            Noise(TRANSLATION_Z_SEED, data.translateAxisZ, data.translateAxisZMultiplier));

        private Vector3 RotationNoise() => new(
            Noise(ROTATION_X_SEED, data.rotateAxisX, data.rotateAxisXMultiplier),
            Noise(ROTATION_Y_SEED, data.rotateAxisY, data.rotateAxisYMultiplier),
            Noise(ROTATION_Z_SEED, data.rotateAxisZ, data.rotateAxisZMultiplier));

        /// <summary>
        /// Maps a noise value around 0.5 to an offset around 0, so a sample of 0.75 gives 0.5 times
        /// the multiplier. A multiplier of 0 or less switches the axis off.
        /// </summary>
        private float Noise(float seed, bool on, float multiplier) =>
            on && multiplier > 0 ? (Maths.PerlinNoise(seed, sharedSamplingPoint) - 0.5f) * 2 * multiplier : 0;
    }
}
