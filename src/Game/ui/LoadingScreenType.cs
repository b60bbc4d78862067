/*
 * Selects the overlay LoadingScreenManager shows or closes; Custom matches neither.
 */
namespace Ruvirev.Core.UI;

public enum LoadingScreenType
{
    Default = 0,
    BreakAds = 1,
    Custom = 2,
}
