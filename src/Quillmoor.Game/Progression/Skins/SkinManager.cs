/*
 * Builds the wardrobe and slides its panel in and out. OnStart makes a row for the looks after the
 * first in each list, then restores the private rows; a row that finds itself worn raises
 * SkinChangeEvent, which is how the saved outfit gets onto the player. Requests to open and close
 * arrive as events. SetSelectedCostume raises the same change event slot by slot, from what the
 * rows and the save hold, without altering either.
 */
namespace Quillmoor.Game;

/// <summary>The wardrobe's menu. Making its rows also dresses the player in what was worn last.</summary>
public sealed class SkinManager : Component
{
    public const int ClosedPhase = 29;
    public const float OpenHeight = -625;
    public const float ClosedHeight = -2785;

    private const float SlideTime = 0.5f;

    /// <summary>A list for each slot, in the order of the slots.</summary>
    public required IReadOnlyList<SkinLists> skinList;
    public required IReadOnlyList<SkinPrivateItemController> privateItems;
    public required Func<SkinItemController> skinItemPrefab;
    public required Node panel;
    public readonly List<SkinItemController> skinItems = [];

    public static SkinManager instance => Singleton<SkinManager>.Instance;

    public bool IsOpen { get; private set; }

    public void OpenSkinMenu()
    {
        IsOpen = true;
        // A close still under way would pull the panel down and fold it at its end, so it is
        // stopped first.
        panel.KillTweens();
        panel.LocalScale = Vector3.One;
        panel.MoveLocalYTo(OpenHeight, SlideTime);
    }

    public void CloseSkinMenu()
    {
        IsOpen = false;
        Events.TutorialEvent.Raise(ClosedPhase);
        panel.KillTweens();

        // Folded rather than hidden: its rows have to go on hearing events.
        panel.MoveLocalYTo(ClosedHeight, SlideTime).Then(() => panel.LocalScale = Vector3.Zero);
    }

    /// <summary>
    /// Indexes by the slot's number, so a list out of enum order would give another slot's mesh.
    /// </summary>
    public Mesh GetDefaultMesh(SkinTypes skinTypes) => skinList[(int)skinTypes].skins[0].mesh;

    /// <summary>Puts the player's own clothes back on, after a costume.</summary>
    public void SetSelectedCostume()
    {
        foreach (SkinLists list in skinList)
        {
            SkinTypes slot = list.skinTypes;
            Mesh? privateLook = privateItems.FirstOrDefault(row => row.isEquipped && row.skinType == slot)?.skinMesh;
            // A worn private look leaves 0 as the saved id, so it has to be asked for first;
            // MeshOf alone would give the default.
            Events.SkinChangeEvent.Raise(slot, privateLook ?? list.MeshOf(SkinDataManager.GetEquippedSkin(slot)));
        }
    }

    protected override void OnCreate() => Singleton<SkinManager>.PublishFirst(this);

    protected override void OnEnable()
    {
        Listen(Events.SkinMenuEvent, OpenSkinMenu);
        Listen(Events.SkinMenuCloseEvent, CloseSkinMenu);
    }

    protected override void OnStart()
    {
        foreach (SkinLists list in skinList)
        {
            for (int i = 1; i < list.skins.Count; i++)
                AddRow(list, i);
        }
        foreach (SkinPrivateItemController row in privateItems)
            row.Restore();
    }

    private void AddRow(SkinLists list, int index)
    {
        SkinGenre look = list.skins[index];
        SkinItemController row = skinItemPrefab();
        // Look 0 has no row, so look 1 takes the first place under the parent.
        list.parentItem.Add(row.Node).SetSiblingIndex(index - 1);
        row.SetItemData(
            look.icon,
            look.price,
            look.mesh,
            list.skinTypes,
            list.IdOf(index),
            look.paymentType,
            look.isTutorial
        );
        skinItems.Add(row);
    }
}
