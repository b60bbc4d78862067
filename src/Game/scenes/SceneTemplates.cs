namespace Ruvirev.Scenes;

/// <summary>Places a scene's objects from its template, the way a scene file is read: all built first, then woken together.</summary>
public static class SceneTemplates
{
    public static GameObject? Place(GameRuntime runtime, string path)
    {
        var template = runtime.Resources.Load<GameObject>(path);
        if (template is null)
        {
            OVLog.LogError($"[Scenes] no scene template at '{path}'");
            return null;
        }
        return runtime.Instantiate(template);
    }

    /// <summary>Places a scene's objects and, over them, the popup canvas its popups and ads open on.</summary>
    public static void PlaceWithPopUps(GameRuntime runtime, string path)
    {
        Place(runtime, path);
        Place(runtime, Templates.PopUpCanvasTemplate.PATH);
    }
}
