/// <summary>A marker component for a custom-cup player's mini-game data; it has no behaviour.</summary>
public class Zozizu_UserMinigameData : MonoBehaviour
{
}
