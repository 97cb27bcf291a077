namespace Zintra.Game;

/// <summary>A piece of furniture that stands in a room. Its room's manager decides where it may go.</summary>
public sealed class FurnitureItem : Spatial
{
    private const int ROTATION_INCREMENT = 90;

    /// <summary>Models do not quite fill their footprints, so characters may cut this much off each side.</summary>
    private const float Elbowroom = 0.15f;

    // What characters walk round: the model's own box, within the footprint less the elbowroom, before it is turned.
    private readonly Vector3 obstacleCentre;

    private readonly Model model;
    private readonly Collider itemCollider;
    private readonly NavObstacle obstacle;
    private readonly Spatial floor;
    private readonly FurnitureEditingCanvas editingCanvas;

    /// <param name="floor">Holds the obstacle, which must stay in force while the piece is out of sight.</param>
    public FurnitureItem(FurnitureItemData data, FurnitureAsset asset, Spatial floor)
    {
        (Data, Assets, Name, this.floor) = (data, asset, data.RoomID, floor);
        PosCluster = new(data.RoomID, data.Pos, Size, data.Rot, Height);
        itemCollider = new()
        {
            Layer = PickLayers.Furniture,
            Position = asset.Extent.Center,
            Size = asset.Extent.Size,
        };
        model = Add(
            new Model(asset.Model)
            {
                Scale = asset.MeshScale,
                Tint = asset.OwnColor,
                With = [itemCollider],
            }
        );
        var within = Size - new Vector2(Elbowroom);
        var (low, high) = (
            Vector2.Max(-within, new(asset.Extent.Min.X, asset.Extent.Min.Z)),
            Vector2.Min(within, new(asset.Extent.Max.X, asset.Extent.Max.Z))
        );
        if (low.X >= high.X || low.Y >= high.Y)
            (low, high) = (-within, within);
        obstacleCentre = ((low + high) / 2).ConvertToVector3(0);
        obstacle = floor.Add(new NavObstacle { Active = Height != FurnitureAsset.Flat, Size = high - low });
        editingCanvas = Add(new FurnitureEditingCanvas(RotateItem, MoveItemToInventory));
        HoldItemFill = Add(new HoldFill { Position = new(0, asset.Extent.Max.Y + 0.8f, 0) });
        _devTool = Add(new FurnitureItem_DevTool());
        SetSpecificRotation(data.Rot);
        if (Color.TryParse("#" + data.StyleID, out var color))
            SetMaskMaterialColor(color.WithAlpha(1));
    }

    /// <summary>Raised with the piece and whether it goes to the inventory.</summary>
    public event Action<FurnitureItem, bool>? OnRemoveItem;
    public event Action<FurnitureItem>? OnRotateItem;

    public FurnitureItemData Data { get; }
    public FurnitureAsset Assets { get; }
    public PositionCluster PosCluster { get; }
    public HoldFill HoldItemFill { get; }
    public FurnitureItem_DevTool _devTool { get; }

    /// <summary>Only the pieces of the active room can be picked.</summary>
    public bool Intractable { get; set; } = true;

    public string ID => Data.FurnitureID;
    public float Height => Assets.Height;
    public Vector2 Size => Assets.Size;
    public Vector2 RoomPosition => Data.Pos;

    public void SetPosition(Vector2 newPosition, float yPos)
    {
        (Data.Pos, WorldPosition) = (newPosition, newPosition.ConvertToVector3(yPos));
        // A piece on a table stands as high above the floor as the table and itself together.
        obstacle.Height = yPos - floor.WorldPosition.Y + Assets.Extent.Max.Y;
        PlaceObstacle();
        PosCluster.UpdateCluster(newPosition);
        _devTool.DisplayPositions(PosCluster);
    }

    public void UserRotateItem()
    {
        SetSpecificRotation((Data.Rot % 360 + 360 + ROTATION_INCREMENT) % 360);
        PosCluster.RotateCluster();
        _devTool.DisplayPositions(PosCluster);
    }

    public void SetMaskMaterialColor(Color color)
    {
        if (Assets.SupportsColorMask)
            (model.Tint, Data.StyleID) = (color, color.ToHex());
    }

    public void SetCanPlaceVisual(bool enabled) => editingCanvas.CanPlace = enabled;

    public void SetEditingCanvasEnabled(bool enabled) => editingCanvas.Active = enabled;

    public void SetColliderEnabled(bool enabled) => itemCollider.Active = enabled;

    public void RotateItem() => OnRotateItem?.Invoke(this);

    public void MoveItemToInventory() => OnRemoveItem?.Invoke(this, true);

    /// <summary>A debt collector takes it away for good.</summary>
    public void RemoveItemViaCollections() => OnRemoveItem?.Invoke(this, false);

    protected override void OnDestroy() => obstacle.Destroy();

    private void SetSpecificRotation(float rot)
    {
        Data.Rot = rot;
        model.Euler = obstacle.Euler = new(0, rot, 0);
        editingCanvas.SetCanvasSize(Size, rot);
        PlaceObstacle();
    }

    private void PlaceObstacle() =>
        obstacle.Position = (Position + Vector3.Transform(obstacleCentre, model.Rotation)) with { Y = 0 };
}
