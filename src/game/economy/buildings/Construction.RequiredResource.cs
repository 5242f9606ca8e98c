namespace Zandora.Game;

public partial class Construction
{
    /// <summary>How much of one kind a stage asks for, how much has been sent, and how much of that has arrived.</summary>
    public class RequiredResource(ResourceData resourceData, int total, int current)
    {
        public ResourceData resourceData = resourceData;
        public int totalAmount = total;
        /// <summary>Taken from the player, but perhaps still in the air.</summary>
        public int currentAmount = current;
        /// <summary>Arrived at the construction.</summary>
        public int confirmedAmount = current;

        public int RemainingAmountCurrent => totalAmount - currentAmount;
        public int RemainingAmountConfirmed => totalAmount - confirmedAmount;
        public bool Completed => currentAmount >= totalAmount;
        public bool Confirmed => confirmedAmount >= totalAmount;

        public void Set(int amount) => currentAmount = confirmedAmount = Math.Min(totalAmount, amount);

        public void Add(int amount) => currentAmount = Math.Min(totalAmount, currentAmount + amount);

        public void Confirm(int amount) => confirmedAmount = Math.Min(currentAmount, confirmedAmount + amount);
    }
}
