namespace Ruvirev;

/// <summary>The coin wallet: every earn and spend is reported, announced with CoinChanged and saved.</summary>
public partial class ProfileManager
{
    public const string CURRENCY_ADS = "ads";
    public const string CURRENCY_LEVEL = "level";
    public const string CURRENCY_ACHIEVEMENT = "achievement";

    /// <summary>Adds coins once the wallet's check answers (at once in this build). A level below 1 means the player's level.</summary>
    public async Task CurrencyCoinEarn(int value, string source, int level = 0)
    {
        if (level < 1) level = Level;
        TrackingManager.Instance.LogVirtualCurrencyEarn(TrackingEventParameterValue.COIN, value, source, level);
        await ValidateCurrency(TrackingEventParameterValue.COIN, UserData.Coin, value, source);
        ChangeCoin(UserData.Coin + value);
    }

    /// <summary>Removes coins without testing the balance: a caller that must not go below 0 tests <see cref="Coin"/> first.</summary>
    public async Task CurrencyCoinSpend(int value, string itemID, int level = 0)
    {
        if (level < 1) level = Level;
        TrackingManager.Instance.LogVirtualCurrencySpend(TrackingEventParameterValue.COIN, value, itemID, level);
        await ValidateCurrency(TrackingEventParameterValue.COIN, UserData.Coin, value, itemID);
        ChangeCoin(UserData.Coin - value);
    }

    /// <summary>The wallet's hook for a server-side check; this build has none and accepts every change at once.</summary>
    public virtual Task<bool> ValidateCurrency(string currencyName, int previousValue, int value, string source) => Task.FromResult(true);

    private void ChangeCoin(int coin)
    {
        UserData.Coin = coin;
        this.PostEvent(OVEventID.CoinChanged);
        SaveLocalUserData(true);
    }
}
