namespace Ruvirev;

public partial class GameManager
{
    public void AddButtonBackAction(Action action) => m_executionQueue.Push(action);

    /// <summary>Removes the action's first occurrence, or the top of the stack when no action is given.</summary>
    public void RemoveButtonBackAction(Action? action = null)
    {
        if (action is null)
        {
            if (m_executionQueue.Count > 0) m_executionQueue.RemoveAt(0);
            return;
        }
        m_executionQueue.Remove(action);
    }

    public void ExecuteButtonBackAction()
    {
        if (m_executionQueue.Count == 0) return;
        m_executionQueue.Pop().Invoke();
    }

    public void ClearButtonBackAction() => m_executionQueue.Clear();

    /// <summary>The back key (Escape on the desktop) runs the top of the stack.</summary>
    public void ButtonBackControl()
    {
        if (Runtime.Input.BackPressed) ExecuteButtonBackAction();
    }

    protected override void Update() => ButtonBackControl();
}
