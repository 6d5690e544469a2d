namespace Tarnwick.Game;

public partial class KV_Values
{
    /// <summary>A leaf of the settings tree. It never rejects a text: it normalises it and applies its effect.</summary>
    public class Value
    {
        public string strValue = "strValue";

        public KV_Values parent
        {
            get;
            set
            {
                if (field == value)
                    return;
                field = value;
                value?.values.Add(this);
            }
        }

        public virtual string GetName() => GetType().Name;

        public virtual string GetValue() => strValue;

        public virtual void SetValue(string val) => strValue = val;

        public virtual void Save(XmlElement to) => to.SetAttribute(GetName(), GetValue());

        public virtual void Load(XmlElement of)
        {
            Log.Info($"xml file {of.Name}.{GetName()}");
            SetValue(of.GetString(GetName(), GetValue()));
        }

        /// <summary>Prepares the widget that is bound to this value.</summary>
        public virtual void Init(KV_MenuButton it) { }

        public virtual void ToDef() { }

        protected static void Offer(KV_MenuButton it, string[] choices) => ((KV_MenuSettingText)it).values = choices;
    }

    /// <summary>A value that is "true" or "false".</summary>
    public abstract class BoolValue : Value
    {
        /// <summary>Overridden by values whose state lives elsewhere.</summary>
        public virtual bool isOn { get; protected set; }

        public override string GetValue() => isOn ? "true" : "false";

        public override void SetValue(string val)
        {
            isOn = val.toBoolSafe();
            Apply();
        }

        protected virtual void Apply() { }
    }

    /// <summary>A value that is one of a few texts; any other text becomes the fallback.</summary>
    public abstract class ChoiceValue : Value
    {
        readonly string[] choices;
        readonly string fallback;

        protected ChoiceValue(string[] choices, string fallback)
        {
            this.choices = choices;
            this.fallback = strValue = fallback;
        }

        public int index => Array.IndexOf(choices, strValue);

        public override void SetValue(string val)
        {
            strValue = choices.Contains(val) ? val : fallback;
            Apply();
        }

        public override void Init(KV_MenuButton it) => Offer(it, choices);

        public abstract void Apply();
    }
}
