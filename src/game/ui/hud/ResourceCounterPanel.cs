/*
 * Keeps a list of asked resource types, oldest first, and lists a counter when its type is in it,
 * belongs to the planet and is owned, or may show zero. Opening reads the planet's types and asks
 * for each owned resource; later requests come from the active-resources event. New types push out
 * the oldest ones beyond the configured limit. The canvas is switched off when there is nothing to
 * count.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>Chooses the counters to show: the resources of this planet that the game asked for most recently.</summary>
public sealed class ResourceCounterPanel : Component
{
    public Canvas canvas = null!;
    public SceneObject? closeButtonObject;
    public SceneObject? openButtonObject;

    /// <summary>Every counter, in display order.</summary>
    public ResourceCounter[] resourceCounters = [];

    private bool expanded = true;
    /// <summary>
    /// Set while the player is at a refinery, so that asked resources are listed even at amount 0.
    /// It takes effect at the next refresh.
    /// </summary>
    private bool canShowZero;
    private ResourceType[] resourceTypesToShow = [];
    private ResourceType[] ResourcesAvailableOnPlanet = [];

    public void RefreshResources(bool onOpen)
    {
        int count = onOpen ? AskForOwnedResources() : 0;
        foreach (var counter in resourceCounters)
        {
            bool listed = ShouldShowResource(counter.resourceData.type);
            counter.SetListed(listed);
            count += listed ? 1 : 0;
        }

        canvas.Enabled = count > 0;
    }

    public void SetAskedResource(ResourceType[] resourceTypes, bool refresh)
    {
        // An empty list, or one holding just None, is replaced whole, without applying the limit.
        if (resourceTypesToShow is [] or [ResourceType.None])
        {
            resourceTypesToShow = [.. resourceTypes];
        }
        else if (RemoveDuplicates(resourceTypes) is { Length: > 0 } fresh)
        {
            resourceTypesToShow = [.. MakeRoomFor(fresh.Length, resourceTypes).Union(fresh)];
        }
        else
        {
            // Types that are all in the list already change nothing: their order stays and no
            // refresh follows.
            return;
        }

        if (refresh)
        {
            RefreshResources(false);
        }
    }

    /// <summary>
    /// An empty planet list means no filter by planet.
    /// </summary>
    public bool ShouldShowResource(ResourceType type) =>
        (ResourcesAvailableOnPlanet.Length == 0 || Array.IndexOf(ResourcesAvailableOnPlanet, type) >= 0)
        && IsAsked(type)
        && (canShowZero || Owns(type));

    /// <summary>The types that are not shown yet, in their order.</summary>
    public ResourceType[] RemoveDuplicates(ResourceType[] resourceTypes)
    {
        ResourceType[] fresh = [];
        foreach (var type in resourceTypes)
        {
            if (!IsAsked(type))
            {
                fresh = [.. fresh, type];
            }
        }

        return fresh;
    }

    public void Collapse() => SetExpanded(false);

    public void Expand() => SetExpanded(true);

    public void PanelButton() => Vibration.Vibrate(HapticTypes.LightImpact, false);

    protected override void OnCreate()
    {
        expanded = false;
        EventManager.Events.OnActiveResourcesChanged.Add(types => SetAskedResource(types, true));
        EventManager.Events.OnRefineryInteractionChanged.Add(atRefinery => canShowZero = atRefinery);
    }

    private static bool Owns(ResourceType type) => Save.ItemData.GetResource(type, true).amount > 0;

    private bool IsAsked(ResourceType type) => Array.IndexOf(resourceTypesToShow, type) >= 0;

    private int AskForOwnedResources()
    {
        ResourcesAvailableOnPlanet = LevelManager.I.CurrentLevel!.ResourceTypesOnPlanet;
        int owned = 0;
        foreach (var counter in resourceCounters)
        {
            if (Owns(counter.resourceData.type))
            {
                // Asked one by one in display order, so later counters win when more is owned than
                // fits: with a limit of 2 and A, B, C owned, an empty list ends as B, C. The
                // caller refreshes afterwards, hence false.
                SetAskedResource([counter.resourceData.type], false);
                owned++;
            }
        }

        return owned;
    }

    /// <summary>The shown types without the oldest ones; those that are asked for again always stay.</summary>
    private IEnumerable<ResourceType> MakeRoomFor(int newcomers, ResourceType[] asked)
    {
        int room = Math.Max(Remotes.Config.activeUIResourceCountOnCollapsed - newcomers, 0);
        // With a limit of 3, A, B, C shown and A, D asked, D is the one newcomer and room is 2.
        // One type must go, and B is the oldest not asked again, so A, C remain. A negative Take
        // drops nothing.
        return resourceTypesToShow.Except(resourceTypesToShow.Except(asked).Take(resourceTypesToShow.Length - room));
    }

    private void SetExpanded(bool value)
    {
        if (expanded != value)
        {
            expanded = value;
            RefreshResources(false);
        }
    }
}
