using System.Reflection;
using Engine.Storage;
using Engine.UI;

namespace Ruvirev;

public partial class GMManager
{
    /// <summary>A header, then one row per field the tool can edit, in the order the record declares them.</summary>
    private void CreateSection(string title, object record)
    {
        var header = Instantiate(m_lable, m_contentParent);
        header.SetActive(true);
        ChildText(header, 0).Value = title;
        foreach (var field in RecordFields.Of(record.GetType()))
        {
            if (field.FieldType == typeof(bool)) CreateToggleRow(record, field);
            else if (GMFieldText.IsText(field.FieldType)) CreateInputRow(record, field);
        }
    }

    private void CreateToggleRow(object record, FieldInfo field)
    {
        var row = Instantiate(m_toggle.GameObject, m_contentParent);
        row.SetActive(true);
        ChildText(row, 1).Value = field.Name;
        var toggle = row.GetComponent<Toggle>()!;
        void ShowValue() => toggle.SetIsOnWithoutNotify((bool)field.GetValue(record)!);
        ShowValue();
        toggle.OnValueChanged.AddListener(isOn => field.SetValue(record, isOn));
        m_showValues.Add(ShowValue);
    }

    /// <summary>
    /// Typing writes each text that reads as the field's type, as it goes; when the edit ends on a text that does
    /// not read, the box shows the value the field kept.
    /// </summary>
    private void CreateInputRow(object record, FieldInfo field)
    {
        var row = Instantiate(m_inputField.GameObject, m_contentParent);
        row.SetActive(true);
        ChildText(row, 0).Value = field.Name;
        var input = row.GetComponent<InputField>()!;
        input.ContentType = field.FieldType == typeof(int) ? InputContentType.IntegerNumber : InputContentType.Standard;
        void ShowValue() => input.SetTextWithoutNotify(GMFieldText.Format(field.GetValue(record)));
        ShowValue();
        input.OnValueChanged.AddListener(text =>
        {
            if (GMFieldText.TryParse(text, field.FieldType, out var value)) field.SetValue(record, value);
        });
        input.OnEndEdit.AddListener(text =>
        {
            if (!GMFieldText.TryParse(text, field.FieldType, out _)) ShowValue();
        });
        m_showValues.Add(ShowValue);
    }

    private static Text ChildText(GameObject row, int index) => row.Transform.GetChild(index).GameObject.GetComponent<Text>()!;
}
