using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Panels;

/// <summary>The widgets with which the testers' tools list text.</summary>
public static class LogLines
{
    extension(Theme ui)
    {
        /// <summary>Makes a dark list, on which the colour tags of logged lines can be read.</summary>
        public ScrollView LogList(SceneObject parent, Place place)
        {
            var list = ui.ScrollList(parent, place, spacing: 4);
            var well = list.Require<Image>();
            (well.Sprite, well.Color) = (ui.Skin.Rounded, Palette.Ink);
            list.Thumb!.SceneObject.Require<Image>().Color = Palette.Steel;
            return list;
        }

        /// <summary>Fills a row with small text, and makes the row as high as that text needs.</summary>
        public Label LogText(SceneObject row, Color color)
        {
            var label = ui.Label(row, Place.Fill(), "", TextLook.Note.Sized(15).In(color).TopLeft.Wrapped);
            label.MinFontSize = label.FontSize;
            row.Add(new TextFitter { Label = label, Margin = 2 });
            return label;
        }
    }
}
