namespace CrateMarch;

/// <summary>A numbered cube of the player's, in a piece or on the board. It fires its value each turn.</summary>
public sealed class PlayerCube : BaseCube, IMergePreview
{
    private Sequence? plusSequence;

    public int Value { get; private set; }

    /// <summary>None while it is part of a piece.</summary>
    public Slot? ConnectedSlot { get; set; }

    /// <summary>Its place in its piece, in cells from the origin.</summary>
    public int OffsetX { get; set; }
    public int OffsetY { get; set; }

    public bool IsMergeCube { get; init; }
    public bool IgnoreColorChange { get; init; }
    public required WorldText ValueText { get; init; }
    public required MeshRenderer Renderer { get; init; }

    /// <summary>Holds all that is seen of the cube.</summary>
    public required Node ScalingWrapper { get; init; }
    public required ObjectScaler PunchScaler { get; init; }
    public required ColorPulse Pulse { get; init; }
    public required SpriteRenderer PlusSpriteRenderer { get; init; }

    /// <summary>A decoration of the face-lift look.</summary>
    public Node? TunnelSprite { get; init; }

    public void Initialize(int value, bool animate = false)
    {
        TunnelSprite?.Active = GMgr.FaceLiftABTest;
        Renderer.Enabled = ScalingWrapper.Active = true;
        Value = value;
        ValueText.Text = $"{value}";
        Node.KillTweens(complete: true);
        Node.PunchScale(new Vector3(0.25f), 0.25f);

        if (IsMergeCube) return;
        if (GMgr.IsBonusLevel) Renderer.Material = Const.Materials.BonusLevelMat;
        else if (!IgnoreColorChange) Renderer.Material = Const.Materials.AddCubeMats[0];
    }

    /// <summary>The cell that it takes when its piece stands on <paramref name="origin"/>.</summary>
    public Slot? SlotFrom(Slot origin) => SlotMgr.GetSlot(origin, OffsetX, OffsetY);

    public void PlaceCube(Slot slot) => (ConnectedSlot, slot.OccupyingPlayerCube) = (slot, this);

    /// <summary>A merge cube only hides until its next value.</summary>
    public void DestroyCube(bool killed)
    {
        if (killed) VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 1);
        if (IsMergeCube)
        {
            Renderer.Enabled = ScalingWrapper.Active = false;
            return;
        }

        ConnectedSlot?.OccupyingPlayerCube = null;
        ConnectedSlot = null;
        Node.Destroy();
    }

    public bool IsSlotNeighboring(Slot slot) =>
        ConnectedSlot is { } own && Math.Abs(own.X - slot.X) + Math.Abs(own.Y - slot.Y) == 1;

    /// <summary>The flash of a cube that fires.</summary>
    public void AnimatePlus()
    {
        plusSequence ??= new Sequence(this)
            .At(0, PlusSpriteRenderer.TweenAlpha(0.8f, 0.2f))
            .At(0.5f, PlusSpriteRenderer.TweenAlpha(0, 0.2f))
            .Reusable();
        plusSequence.Restart();
    }

    /// <summary>The squash of a cube that is set down.</summary>
    public void AnimateLanding() => ScalingWrapper.PunchScale(new Vector3(0.14f, -0.3f, 0.14f), 0.3f, vibrato: 8);

    public void AnimateColor() => Pulse.Enabled = !IgnoreColorChange;

    public void StopColorAnimation() => Pulse.Enabled = false;

    public void ChangeColor(Color newColor) => Renderer.Color = newColor;

    public void RevertColor() => Renderer.ResetColor();

    public void ChangeMat(Material newMat, Color newColor) => (Renderer.Material, Renderer.Color) = (newMat, newColor);

    public void Bounce() => PunchScaler.Punch();

    protected override void Created() => PlusSpriteRenderer.Color = Color.White.WithAlpha(0);
}
