using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of a reserve-list row: a rounded plate with the face, the status mark and new-signing dot on it,
/// the short name over the age, and the skill circles at the right; or the divider, a thin rule.
/// </summary>
public static class TacticsPlayerRowTemplate
{
    public const float Face = 64f;

    private static UiTheme Theme => UiTheme.Current;

    public static CellView Build(UiNode cell)
    {
        var row = cell.Object.AddComponent<TacticsPlayerRow>();
        var icons = DataAssets.Load<IconsConfig>();
        // The row's click comes from a button of its own; the click behaviour only takes it over.
        var button = cell.Object.AddComponent<Button>();
        button.Transition = ButtonTransition.None;
        row.rowButton = cell.Object.AddComponent<ButtonClickBehaviour>();
        row.rowButton.buttonComponent = button;
        TacticsDragTargets.Mark(cell.Object, TacticsDragTargets.ScrollerPlayer, TacticsDragTargets.RowDepth);
        cell.Image(null, Theme.Palette.Surface.WithAlpha(0f))
            .Child("Background", b => row.background = b.Fill().Image(Theme.Panel(Theme.CornerSmall), Theme.Palette.SurfaceRaised, ImageType.Sliced)
                .With<Image>(i => i.RaycastTarget = false).Get<Image>())
            .Child("HeaderRow", h => row.headerRow = h.Fill().Active(false).Object)
            .Child("YouthSplit", y => row.youthSplitRow = y.Fill().Child("Rule", r => r.Anchor(Anchor.StretchMiddle).Height(4)
                .Image(null, Theme.Palette.Accent).With<Image>(i => i.RaycastTarget = false)).Active(false).Object)
            .Child("Data", data =>
            {
                row.dataRow = data.Object;
                data.Fill()
                    .Child("Face", f =>
                    {
                        row.playerCell = f.Object;
                        f.Anchor(Anchor.Left).Size(Face, Face).At(6, 0);
                        var face = Templates.Instantiate(CirclePlayerTemplate.Path, f.Object)!;
                        face.Transform.LocalScale = new Vector3(Face / 140f);
                        row.playerCircle = face.GetComponent<CirclePlayer>()!;
                        row.playerCircleBack = row.playerCircle.cicleBackground.Owner;
                    })
                    .Child("New", n => row.newPlayerIcon = n.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(18, 18).At(4, -4).Image(Theme.Circle, Theme.Palette.Accent)
                        .With<Image>(i => i.RaycastTarget = false).Object)
                    .Child("Injury", m => row.injury = Mark(m, icons.matchInjury))
                    .Child("RedCard", m => row.redCard = Mark(m, icons.matchRed))
                    .Child("YellowCard", m => row.yellowCard = Mark(m, icons.matchYellow))
                    .Child("YellowRedCard", m => row.yellowRedCard = Mark(m, icons.matchYellowRed))
                    .Text("Name", "", TextRole.Small, t => t.Fill(Face + 14, 1, 74, 18).Label(l =>
                    {
                        // A long name ends in an ellipsis rather than running under the circle.
                        l.Wrap = true;
                        l.Overflow = TextOverflow.Ellipsis;
                        l.AutoSize = true;
                        l.MinSize = Theme.MinTextSize;
                        l.MaxSize = Theme.Text(TextRole.Small).Size;
                        l.HorizontalAlignment = HorizontalAlignment.Left;
                        l.Color = Theme.Palette.TextPrimary;
                        row.player_name = l;
                    }))
                    // The age on a small plate at the face's lower left, so the name may take two lines.
                    .Child("Age", a => a.Anchor(Anchor.BottomLeft).Size(34, 24).At(2, 2).Rounded(Theme.Palette.Shadow.WithAlpha(0.75f), 8)
                        .With<Image>(i => i.RaycastTarget = false)
                        .Text("Years", "", TextRole.Small, t => t.Fill().Label(l =>
                        {
                            LabelAlignment.Centre(l);
                            l.Wrap = false;
                            l.FontSize = Theme.MinTextSize;
                            l.Color = Theme.Palette.TextPrimary;
                            row.age = l;
                        })))
                    .Child("Circles", circles =>
                    {
                        circles.Anchor(Anchor.Right).Size(64, 64).At(-6, 0);
                        circles.Child("Goalkeeping", c => CircleSkillTemplate.Build(Circle(c), circle => row.goalkeepingCircle = circle))
                            .Child("Defending", c => CircleSkillTemplate.Build(Circle(c), circle => row.defendingCircle = circle))
                            .Child("Midfielding", c => CircleSkillTemplate.Build(Circle(c), circle => row.midfieldingCircle = circle))
                            .Child("Attacking", c => CircleSkillTemplate.Build(Circle(c), circle => row.attackingCircle = circle));
                    });
            });
        return row;
    }

    // Full size in circle units; the row scales it down to its small or large size.
    private static UiNode Circle(UiNode node) => node.Anchor(Anchor.Center).Size(CircleSkillTemplate.DefaultDiameter, CircleSkillTemplate.DefaultDiameter);

    private static SceneObject Mark(UiNode node, Sprite? icon) => node.Anchor(Anchor.BottomLeft).Size(26, 26).At(Face - 14, 4)
        .Image(icon ?? Theme.Circle).With<Image>(i => i.RaycastTarget = false).Active(false).Object;
}
