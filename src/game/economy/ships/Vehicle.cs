namespace Zandora.Game;

/// <summary>A ship that ferries whoever stands on its deck between two shores, there and back in turn.</summary>
public class Vehicle : LevelElement, IInteractable
{
    private const int ArcSamples = 10;

    /// <summary>Units a second along the route.</summary>
    public float moveSpeed = 5;

    /// <summary>The most degrees that the heading turns in a frame.</summary>
    public float rotationSpeed = 5;
    public VehicleTravelData travelData = null!;

    /// <summary>A player who arrives at one of these spawn points finds the ship at the far shore.</summary>
    public int[] secondContinentSpawnIndexes = [];

    /// <summary>The route from the near shore to the far one.</summary>
    public Transform[] wayPoints = [];

    /// <summary>The route back, if it is not the route out reversed.</summary>
    public Optional<Transform[]> backWayPoints = new();
    public Optional<Transform> billboard = new();

    /// <summary>The sign takes the camera's rotation, instead of turning about the mast.</summary>
    public bool billboardLookAt = true;
    public VehicleUI vehicleUi = null!;

    /// <summary>What the player's scan reaches; hidden at sea.</summary>
    public SceneObject interactableObject = null!;
    public Collider interactionInactiveCollider = null!;
    public Collider interactionActiveCollider = null!;

    /// <summary>The ship lies at the far shore.</summary>
    public bool reachedEndDestination;

    private Sequence? moveSequence;
    private Transform secondContinentSpawnPoint = null!;
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public VehicleTravelData TravelData => travelData;

    public override void Initialize(Level level)
    {
        Level = level;
        (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);
        secondContinentSpawnPoint = wayPoints[^1];
        SetInReach(false);
        if (billboard.Enabled)
            billboard.Value.SceneObject.SetActive(true);
        vehicleUi.Initialize(this);
        MoorAtSpawnShore();
        EventManager.Events.OnPlayerRespawn.Add(ResetToShipOnDeath);

        // Like every world button, the fare follows the purse, which the fare itself empties.
        EventManager.Events.RefreshResources[(int)travelData.travelCost.resourceData.type].Add(RefreshFare);
        base.Initialize(level);
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (billboard.Enabled)
            Billboard.Face(billboard.Value, Transform, billboardLookAt, fromOwner: true);
    }

    public void OnInteractionEnter(Pawn pawn)
    {
        SetInReach(true);
        vehicleUi.UpdateProducts();
        OfferTrip(pawn);
    }

    public void OnInteractionStay(Pawn pawn) => OfferTrip(pawn);

    public void OnInteractionExit(Pawn pawn)
    {
        SetInReach(false);
        vehicleUi.ToggleButtons(false, false);
    }

    /// <summary>Takes the fare and sets sail for the other shore.</summary>
    public void Move()
    {
        Save.ItemData.AddResource(travelData.travelCost.resourceData.type, -travelData.travelCost.amount, true);
        interactableObject.SetActive(false);
        Transform[] route = !reachedEndDestination ? wayPoints
            : backWayPoints.Enabled ? backWayPoints.Value
            : [.. Enumerable.Reverse(wayPoints)];
        CoroutineExt.Restart(ref moveSequence, this, Sail(route));
    }

    public void ResetToShipOnDeath()
    {
        CoroutineExt.Stop(ref moveSequence, this);
        interactableObject.SetActive(true);
        MoorAtSpawnShore();
    }

    /// <summary>
    /// The button shows only to a player on the deck: the ship sails without one who stands on the quay or on the end of
    /// a gangplank that lies on it, however near the helm.
    /// </summary>
    private void OfferTrip(Pawn pawn) => vehicleUi.ToggleButtons(pawn.movement.IsAboard(this), false);

    private void RefreshFare()
    {
        vehicleUi.UpdateProducts();
        vehicleUi.UpdateButtons();
    }

    private static float ArcLength(Vector3 from, Vector3 to)
    {
        float length = 0;
        for (float k = 0; k < ArcSamples; k++)
            length += Vector3.Distance(Maths.Slerp(from, to, k / ArcSamples), Maths.Slerp(from, to, (k + 1) / ArcSamples));
        return length;
    }

    /// <summary>The collider for a player in reach is the larger one, so that the button does not flicker at its edge.</summary>
    private void SetInReach(bool inReach)
    {
        interactionInactiveCollider.Enabled = !inReach;
        interactionActiveCollider.Enabled = inReach;
    }

    private void MoorAtSpawnShore()
    {
        reachedEndDestination = secondContinentSpawnIndexes.Contains(Level.SpawnPointIndex);
        if (reachedEndDestination)
            Transform.SetPositionAndRotation(secondContinentSpawnPoint.Position, secondContinentSpawnPoint.Rotation);
        else
            Transform.SetPositionAndRotation(initialPosition, initialRotation);
    }

    private IEnumerator Sail(Transform[] route)
    {
        Vector3 center = Level.Planet.Transform.Position;
        for (int i = 1; i < route.Length; i++)
        {
            Vector3 from = route[i - 1].Position - center, to = route[i].Position - center;
            float legTime = ArcLength(from, to) / moveSpeed;
            Curve easing = i == 1 ? Curves.easeIn : i == route.Length - 1 ? Curves.easeOut : Curves.linear;
            for (float t = 0; t < 1;)
            {
                t += legTime > 0 ? Time.Delta / legTime : 1;
                SteerTo(center + Maths.Slerp(from, to, easing.Evaluate(t)), center);
                yield return null;
            }

            SoundManager.I.ShipTurn(SceneObject);
        }

        SoundManager.I.ShipDepart(SceneObject, 1);
        reachedEndDestination = !reachedEndDestination;
        interactableObject.SetActive(true);
    }

    private void SteerTo(Vector3 position, Vector3 center)
    {
        // The first and last steps of an eased leg are so short that rounding would tip the deck, so the heading is levelled.
        Vector3 up = position - center;
        Vector3 heading = Vector3.ProjectOnPlane(position - Transform.Position, up);
        if (heading.LengthSquared() > 1e-8f)
            Transform.Rotation = Maths.RotateTowards(Transform.Rotation, Quaternion.LookRotation(heading, up), rotationSpeed);
        Transform.Position = position;
    }
}
