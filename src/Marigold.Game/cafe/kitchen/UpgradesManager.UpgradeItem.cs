namespace Marigold.Cafes;

public sealed partial class UpgradesManager
{
    /// <summary>A running delivery. It reads the wall clock, so neither a pause nor a slow frame can make it late.</summary>
    public sealed class UpgradeItem
    {
        public readonly KitchenItem kitchenItem;

        /// <summary>A copy of the level's, whose gems go down with the time left.</summary>
        public readonly Price speedUpPrice;

        private readonly int maxSpeedUpTime;
        private readonly int maxSpeedUpPriceGems;
        private int prevSeconds = -1;

        public UpgradeItem(KitchenItem item)
        {
            var level = item.upgradeLevels[item.currentUpgradeLevel];
            (kitchenItem, speedUpPrice) = (item, new Price(level.speedUpPrice));
            (maxSpeedUpTime, maxSpeedUpPriceGems) = (Math.Max(level.timeToUpgrade, 0), level.speedUpPrice.gems);
            ReadClock();
            Reprice();
        }

        public TimeSpan remainingTime { get; private set; }

        public TimeSpan TotalTime => TimeSpan.FromSeconds(maxSpeedUpTime);

        public bool IsRunning() => remainingTime > TimeSpan.Zero;

        /// <param name="isCheckEverySecond">Reports only when the second has changed.</param>
        public void Tick(bool isCheckEverySecond)
        {
            ReadClock();
            if (isCheckEverySecond && prevSeconds == (int)remainingTime.TotalSeconds)
                return;

            prevSeconds = (int)remainingTime.TotalSeconds;
            Reprice();
            onTimerUpdate.Raise(kitchenItem, remainingTime, speedUpPrice);
        }

        private void ReadClock()
        {
            var now = Runtime.Time.Now;

            // The clock was set back. The wait is never longer than the whole delivery.
            if (kitchenItem.endUpgradeTime > now + TotalTime)
            {
                kitchenItem.endUpgradeTime = now + TotalTime;
                OnKitchenItemSave.Raise(kitchenItem);
            }
            remainingTime = kitchenItem.endUpgradeTime > now ? kitchenItem.endUpgradeTime - now : TimeSpan.Zero;
        }

        private void Reprice()
        {
            if (maxSpeedUpTime > 0)
                speedUpPrice.gems = (int)MathF.Ceiling((float)remainingTime.TotalSeconds / maxSpeedUpTime * maxSpeedUpPriceGems);
        }
    }
}
