namespace Zandora.Game;

/// <summary>Tests an enumeration value against several others.</summary>
public static class EnumExt
{
    public static bool EqualsAny<T>(this T caller, params ReadOnlySpan<T> others) where T : struct, Enum
    {
        foreach (var other in others)
        {
            if (EqualityComparer<T>.Default.Equals(caller, other))
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>A home for enumerations that belong to no one type. It has none yet.</summary>
public class Enums;
