namespace Zandora.Content;

/// <summary>The words that a player's name may not contain: those that would pass the player off as staff, and spam.</summary>
public static class WordList
{
    public const string Text = """
        -- Staff
        管理员、官方、客服、系统消息、admin、moderator
        -- Spam
        代充、外挂、加群、www.
        """;
}
