/*
 * Keeps the backend's promotions in memory and answers how long each runs and how much time it has
 * left. SetAvailablePromotions swaps in a new list, and CheckTimers calls CheckActualPromotions as
 * time passes to drop the ended ones. When that drops something, the notice flag in Preferences is
 * reset and PromotionsChanged is raised.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    const string IS_NOTICE_SHOWN_KEY = "IS_NOTICE_SHOWN_KEY";
    const int NoticeNotShown = -1;

    static List<AvailablePromotionModel> availablePromotions = [];

    public static event Action? PromotionsChanged;

    public static void SetAvailablePromotions(PlayFabListPromotionModels? model)
    {
        if (model == null)
            return;
        availablePromotions = model.Promotion;
        // The result is ignored here, so promotions that arrive already ended vanish without
        // resetting the notice or raising PromotionsChanged.
        RemoveEndedPromotions();
    }

    public static List<AvailablePromotionModel> GetAllPromotions() => [.. availablePromotions];

    public static int GetPromotionTimeLeft(AvailablePromotionModel? promotion) =>
        promotion == null ? 0 : WholeSecondsUntil(promotion.EndDateTime());

    public static int GetPromotionTimeLeft(PromotionType promotionType) => GetPromotionTimeLeft(FindPromotion(promotionType));

    /// <summary>
    /// The multiplication binds before ??, so a null promotion gives 0, while 2 hours give 7200
    /// seconds.
    /// </summary>
    public static int GetPromotionDuration(AvailablePromotionModel? promotion) => promotion?.DurationHours * SecondsPerHour ?? 0;

    public static int GetPromotionDuration(PromotionType promotionType) => GetPromotionDuration(FindPromotion(promotionType));

    public static bool IsAvailablePromotion(PromotionType promotionType) => GetPromotionTimeLeft(promotionType) > 0;

    public static void SetNeededToShowPromotionCondition() => Preferences.SetInt(IS_NOTICE_SHOWN_KEY, NoticeNotShown);

    public static void SetPromotionIsShown() => Preferences.SetInt(IS_NOTICE_SHOWN_KEY, 1);

    public static bool IsNeededToShowNoticePromotion() => Preferences.GetInt(IS_NOTICE_SHOWN_KEY, NoticeNotShown) == NoticeNotShown;

    public static void CheckActualPromotions()
    {
        if (!RemoveEndedPromotions())
            return;
        SetNeededToShowPromotionCondition();
        PromotionsChanged?.Invoke();
    }

    /// <summary>
    /// Time left is cut to whole seconds towards zero, so half a second past the end still counts
    /// as 0 and stays listed. At -1 the promotion goes.
    /// </summary>
    static bool RemoveEndedPromotions() => availablePromotions.RemoveAll(promotion => GetPromotionTimeLeft(promotion) < 0) > 0;

    static AvailablePromotionModel? FindPromotion(PromotionType type) =>
        availablePromotions.Find(promotion => promotion.PromotionType == type);
}
