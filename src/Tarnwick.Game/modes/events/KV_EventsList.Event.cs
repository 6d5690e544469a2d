/*
 * Holds the completion flag of one event, its XML form, and the helpers with which subclasses show
 * a marker and recognise a stopped car. The chain sets visible, which ends in the subclass's
 * SetVisible. When a KV_Race is removed it calls CompliteEvent, which records the result and has
 * the chain store it and pick the next event.
 */
namespace Tarnwick.Game;

public sealed partial class KV_EventsList
{
    /// <summary>One event of a chain: a marker in which a player stops a car to begin.</summary>
    public class Event : KV_OnReleaseGameCheck
    {
        const float StandingSpeed = 1.5f;
        const float PopupSeconds = 2;

        public bool NotHide_inEditor;
        public bool isComplited;

        public bool visible
        {
            set
            {
                if (value || !IsKeptByEditor)
                {
                    SetVisible(value);
                }
            }
        }

        internal bool IsKeptByEditor => NotHide_inEditor && Application.IsEditor;

        public virtual void Save(XmlElement root)
        {
            if (isComplited)
            {
                KV_CityHelp.Add(root, "Event").SetAttribute("Name", Name);
            }
        }

        public virtual void Load(XmlElement element)
        {
            isComplited = true;
            EventLoaded();
        }

        public virtual void EventLoaded()
        {
        }

        public virtual void SetVisible(bool isVisible)
        {
        }

        public void CompliteEvent(bool setIsFinish)
        {
            // Losing a repeat of a completed event passes false and leaves the flag set.
            isComplited |= setIsFinish;
            if (GetInParents<KV_EventsList>() is { } chain)
            {
                chain.oldCurEvent = null;
                // After the last win curEvent becomes null, equal to the oldCurEvent just cleared,
                // so this flag is what makes the chain refresh.
                chain.isRefreshDue = true;
                chain.Save();
            }

            EventLoaded();
        }

        protected void ShowMarker(bool shown)
        {
            // With its colliders off the marker cannot trigger a start, while the object stays
            // active and its OnStep runs on.
            foreach (var component in GetAllInChildren<Component>())
            {
                if (component is MeshRenderer or Light or Collider)
                {
                    component.Enabled = shown;
                }
            }
        }

        /// <summary>The player whose car this collider is, if it stands still. A player on foot is told to bring a car.</summary>
        protected static KV_InputControl StandingDriver(Collider other)
        {
            if (other.Get<KV_Control>() is not { } control || !control.isInputFromUser()
                || control.body.Velocity.Length() > StandingSpeed)
            {
                return null;
            }

            if (control is KV_CarControl)
            {
                return control.input;
            }

            control.input.ShowPopup("Popup.NeedCar", PopupSeconds);
            return null;
        }
    }
}
