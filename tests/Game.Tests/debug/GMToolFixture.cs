using Engine;
using Engine.UI;
using Game.Tests.Support;
using Game.Tests.ui;
using Ruvirev;
using Ruvirev.Templates;

namespace Game.Tests.debug;

/// <summary>A game in debug mode with the popup canvas and the tool's button on it.</summary>
internal sealed class GMToolFixture : IDisposable
{
    public GMToolFixture(bool debugMode = true)
    {
        PopUps = new PopUpFixture();
        OVGameConfig.Instance.IsDebugMode = debugMode;
        // The configuration switches the log off when it wakes, as a shipped game does.
        Engine.Diagnostics.Log.Enabled = true;
        Button = Runtime.Instantiate(Runtime.Resources.Load<GameObject>(GMToolButtonTemplate.PATH)!, PopUps.Manager.Transform);
    }

    public PopUpFixture PopUps { get; }

    public GameTestHost Test => PopUps.Test;

    public GameRuntime Runtime => PopUps.Runtime;

    public GameObject Button { get; }

    /// <summary>Presses the button and lets the popup start, so its close button is wired.</summary>
    public GMManager Open()
    {
        Button.GetComponent<UIButtonGMTool>()!.OnButtonGMTool();
        Test.Step();
        return PopUps.Manager.m_listPopUp[0].GetComponent<GMManager>()!;
    }

    /// <summary>Each generated row as its kind and its text: "header:Title", "switch:Field", "text:Field".</summary>
    public static List<string> Rows(GMManager tool) => tool.m_contentParent.Children.Select(row => Describe(row.GameObject)).ToList();

    public static InputField TextRow(GMManager tool, string field) => Row(tool, "text:" + field).GetComponent<InputField>()!;

    public static Toggle SwitchRow(GMManager tool, string field) => Row(tool, "switch:" + field).GetComponent<Toggle>()!;

    public int SavesOf(string fileName) => Test.SaveStore.Calls.Count(c => c.Operation == SaveStoreOperation.Save && c.FileName == fileName);

    public void Dispose() => PopUps.Dispose();

    private static GameObject Row(GMManager tool, string description) =>
        tool.m_contentParent.Children.Select(row => row.GameObject).Single(row => Describe(row) == description);

    private static string Describe(GameObject row)
    {
        string Text(int child) => row.Transform.GetChild(child).GameObject.GetComponent<Text>()!.Value;
        if (row.GetComponent<Toggle>() is not null) return "switch:" + Text(1);
        if (row.GetComponent<InputField>() is not null) return "text:" + Text(0);
        return "header:" + Text(0);
    }
}
