/*
 * Gathers unrelated static helpers: hashing and hex text, parsing of slash-separated numbers,
 * cloning, timing, random picks and small list operations. They work independently of one another,
 * and most keep no state. The one shared object is the string builder, which is replaced at
 * launch.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zandora.Game;

namespace TovariStudio.Utils;

/// <summary>The studio's general helpers.</summary>
public static class GameUtils
{
    /// <summary>A builder that any caller may borrow; the helpers here do not use it.</summary>
    public static StringBuilder m_StrBuilder = new();

    /// <summary>
    /// Hashes the UTF-8 bytes and gives 32 uppercase hex digits, whereas GetbyteToString writes
    /// lowercase, so compare the two without regard to case.
    /// </summary>
    public static string GetMD5(string str) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    public static string GetbyteToString(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>
    /// "3/5/8" gives [3, 5, 8]. A part that is not a whole number throws FormatException.
    /// </summary>
    public static void GetIntArrayFromString(string data, out int[] intArray) =>
        intArray = Array.ConvertAll(data.Split('/'), int.Parse);

    /// <summary>
    /// Appends to the list and keeps what it already holds, unlike the array version, which makes a
    /// new array.
    /// </summary>
    public static void GetIntListFromString(string data, ref List<int> list) => list.AddRange(data.Split('/').Select(int.Parse));

    public static void GetFloatArrayFromString(string data, out float[] floatArray) =>
        floatArray = Array.ConvertAll(data.Split('/'), float.Parse);

    /// <summary>Copies a plain record by way of JSON.</summary>
    public static T? DeepClone<T>(T? source)
    {
        // Only what the JSON form carries reaches the copy. The two failures caught below become
        // one ArgumentException with the cause inside; other exceptions pass through.
        try
        {
            return Json.Read<T>(Json.Write(source));
        }
        catch (Exception exception) when (exception is NotSupportedException or JsonException)
        {
            throw new ArgumentException("The type must be serializable.", nameof(source), exception);
        }
    }

    public static IEnumerator WaitSecondsDo(float waitTime, Action? callback)
    {
        yield return Wait.Seconds(waitTime);
        callback?.Invoke();
    }

    /// <summary>Logs how long the action takes and returns it in milliseconds.</summary>
    public static long ActionRunTimeTest(Action action)
    {
        var watch = Stopwatch.StartNew();
        action();
        // Stopped before the logging, so that the three figures agree and the cost of the log
        // calls stays out.
        watch.Stop();
        Log.Info("总运行时间：" + watch.Elapsed);
        Log.Info("测量实例得出的总运行时间（毫秒为单位）：" + watch.ElapsedMilliseconds);
        Log.Info("总运行时间(计时器刻度标识)：" + watch.ElapsedTicks);
        Log.Info("计时器是否运行：" + watch.IsRunning);
        return watch.ElapsedMilliseconds;
    }

    /// <summary>
    /// Both directions are first flattened onto the plane across the axis, so any tilt along the
    /// axis does not affect the signed angle.
    /// </summary>
    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis) =>
        MathExt.SignedAngleBetween(Vector3.ProjectOnPlane(dirA, axis), Vector3.ProjectOnPlane(dirB, axis), axis);

    /// <summary>
    /// The whole-number range leaves out its upper bound, so the draw is 0 or 1, and 1 maps to -1.
    /// </summary>
    public static int RandomPOM1() => Rng.Range(0, 2) == 1 ? -1 : 1;

    public static void ClearDelegage(ref Action? action) => action = null;

    /// <summary>
    /// The upper bounds are left out: minX 0 and maxX 3 give an X of 0, 1 or 2.
    /// </summary>
    public static void SetRandomV2Int(ref (int X, int Y) v, int minX, int maxX, int minY, int maxY) =>
        v = (Rng.Range(minX, maxX), Rng.Range(minY, maxY));

    public static void AddItemToList<T>(T item, List<T> list) => list.AddIfNotContains(item);

    /// <summary>Removes the item's last occurrence and returns whether there was one.</summary>
    public static bool RemoveItemFromList<T>(T item, List<T> list) => list.RemoveLast(other => Equals(other, item));

    /// <summary>
    /// The component's object must have a TrailRenderer, as the ! operator makes no check when the
    /// code runs.
    /// </summary>
    public static void ClearTrail<T>(T component) where T : Component => component.Get<TrailRenderer>()!.Clear();

    [OnLaunch]
    private static void Reset() => m_StrBuilder = new();
}
