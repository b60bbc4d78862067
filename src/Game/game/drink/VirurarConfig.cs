/*
 * Gives the drink game's strings one shared spelling in static fields, readable without an
 * instance of the component.
 */
namespace Ruvirev.Virurar;

/// <summary>The drink game's fixed texts, its topping event, the bubbles' pool name and the collider tags.</summary>
public class VirurarConfig : MonoBehaviour
{
    public static readonly string txt_Under = "_";
    public static readonly string txt_Percent = "%";
    public static readonly string txt_Dot = ".";
    public static readonly string txt_Loadding = "LOADING";
    /// <summary>
    /// The nine is literal text, so changing ZozizuModeController.MAX_SAVED_CUPS, also 9, does not
    /// alter it.
    /// </summary>
    public static readonly string txt_PerNine = "/9";
    public static readonly string txt_Full = "FULL";
    public static readonly string txt_Notification = "NOTIFICATION";
    public static readonly string txt_NullStock = "Your selection is out of stock!";
    public static readonly string EventTopping = "EventTopping";
    /// <summary>
    /// WaterDrinkBehaviour spawns by this key, so its spelling must match the pool's name.
    /// </summary>
    public static readonly string Buble = "Buble";
    public static readonly string TagTop = "Top";
    public static readonly string TagWater = "Water";
    public static readonly string TagPlayer = "Player";
}
