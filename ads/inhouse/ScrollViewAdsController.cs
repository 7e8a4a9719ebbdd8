/// <summary>An in-house card in a scrolling list. It keeps its place there only if its view finds an ad straight away.</summary>
public sealed class ScrollViewAdsController : Component
{
    private ScrollView? m_ScrollRect;
    private InHouse_AD? m_ScrollViewAdd;
    private int childIndex;

    protected override void OnCreate()
    {
        // Read before RejoinIfFilled detaches the card, which loses its place among its siblings.
        childIndex = Object.SiblingIndex;
        if (InHouseAdsController.IsSwitchedOff)
        {
            Object.Destroy();
            return;
        }

        m_ScrollRect = Object.GetInParents<ScrollView>();
        m_ScrollViewAdd = Object.Get<InHouse_AD>();
    }

    protected override void OnStart()
    {
        if (m_ScrollRect != null)
        {
            Run(RejoinIfFilled(m_ScrollRect.Content));
        }
    }

    private IEnumerator<Wait> RejoinIfFilled(SceneObject list)
    {
        // Outside the list, the card takes up no room there while its view looks for an ad.
        Object.SetParent(null, keepWorldPlacement: true);
        yield return Wait.RealSeconds(0.1f);
        // Ad is still null if the view's pool was empty when it drew, and the list can go away
        // during the wait; either way the card stays detached.
        if (m_ScrollViewAdd?.Ad is not null && list != null)
        {
            Object.SetParent(list);
            yield return Wait.RealSeconds(0.3f);
            Object.SiblingIndex = childIndex;
        }

        Object.LocalScale = Vector3.One;
    }
}
