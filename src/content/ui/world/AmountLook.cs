namespace Zandora.Content;

/// <summary>
/// Tells a loss from a gain at a glance: a loss, such as the damage of a blow, is a bare white number, and a gain,
/// such as loot or a gathered amount, is golden on a dark pill.
/// </summary>
public sealed class AmountLook : Component
{
    public Label text = null!;

    /// <summary>The pill that a gain lies on.</summary>
    public Image pill = null!;

    private string? styled;

    /// <summary>Whether a text says what was lost rather than what was got.</summary>
    public static bool IsLoss(string text) => text.StartsWith('-');

    protected override void LateUpdate()
    {
        if (text.Text == styled)
            return;

        styled = text.Text;
        bool loss = IsLoss(styled);
        pill.Enabled = !loss;
        text.Color = loss ? Color.White : Theme.Gold;
    }
}
