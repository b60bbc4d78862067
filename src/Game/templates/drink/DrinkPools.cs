using Platform.Pooling;
using Ruvirev.Virurar;

namespace Ruvirev.Templates;

/// <summary>
/// The pools a glass draws from, made with its scene: a fixed stock of each topping (an eaten topping does not come
/// back, so a topping can run out) and the bubbles, which do come back.
/// </summary>
public static class DrinkPools
{
    public const int TOPPING_STOCK = 15;
    public const int BUBBLE_STOCK = 40;

    public static void Register(GameRuntime runtime)
    {
        var pools = Pools.Of(runtime);
        foreach (var info in ToppingCatalog.Toppings)
            if (runtime.Resources.Load<GameObject>(ToppingTemplates.PathOf(info.Type)) is { } topping) pools.Register(info.PoolName, topping, TOPPING_STOCK, canGrow: false);
        if (runtime.Resources.Load<GameObject>(BubbleTemplate.PATH) is { } bubble) pools.Register(VirurarConfig.Buble, bubble, BUBBLE_STOCK, canGrow: false);
    }
}
