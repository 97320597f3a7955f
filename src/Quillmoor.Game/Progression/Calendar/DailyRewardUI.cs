/*
 * Draws one calendar day from the values it is handed and keeps no state of its own.
 * DailyLoginController calls SetRewardData at each refresh, so a call sets all icons, labels and
 * buttons anew, whatever they showed before.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A day's card in the calendar.</summary>
public sealed class DailyRewardUI : Component
{
    public required Image normalRewardIcon;
    public required Image premiumRewardIcon;
    public required Button claimButton;

    /// <summary>The button of a day that was missed. It costs nothing either.</summary>
    public required Button claimWithGemButton;
    public required Node claimedTransform;
    public required Node notAvailableTransform;
    public required Node checkNormalIcon;
    public required Node checkPremiumIcon;
    public required Node lockNormalIcon;
    public required Node lockPremiumIcon;
    public required Label normalAmountText;
    public required Label premiumAmountText;

    /// <param name="isAvailable">Whether the card is today's.</param>
    public void SetRewardData(
        DailyRewardData rewardData,
        int dayIndex,
        int currentDayIndex,
        bool isAvailable,
        bool isClaimed,
        bool isPremiumClaimed
    )
    {
        normalRewardIcon.Sprite = rewardData.normalReward.icon;
        premiumRewardIcon.Sprite = rewardData.premiumReward.icon;
        ShowAmount(normalAmountText, rewardData.normalItemAmount);
        ShowAmount(premiumAmountText, rewardData.premiumItemAmount);

        // The normal claim alone decides about both buttons. With a current index of 4, an
        // unclaimed card 2 gets the second button, card 4 the first, and card 5 neither. A current
        // index of -1 leaves all cards without one.
        claimButton.Active = !isClaimed && isAvailable;
        claimWithGemButton.Active = !isClaimed && dayIndex < currentDayIndex;
        claimedTransform.Active = checkNormalIcon.Active = isClaimed;
        checkPremiumIcon.Active = isPremiumClaimed;
        // Covers missed days as well as days to come, so an unclaimed missed day shows this
        // together with its button.
        notAvailableTransform.Active = !isClaimed && !isAvailable;
        lockNormalIcon.Active = !isAvailable;
        lockPremiumIcon.Active = !isAvailable && !isPremiumClaimed;
    }

    /// <summary>
    /// An amount of 0 hides the label.
    /// </summary>
    private static void ShowAmount(Label label, int amount) =>
        (label.Text, label.Active) = (amount.ToString(CultureInfo.InvariantCulture), amount != 0);
}
