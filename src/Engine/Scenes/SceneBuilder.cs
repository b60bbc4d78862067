namespace Engine.Scenes;

/// <summary>Builds a scene's objects. New objects made inside it land in the scene being built.</summary>
public delegate void SceneBuilder(GameRuntime runtime, Scene scene);
