/*
 * Keeps the detail area of the skin screen in step with the store. Update calls Fill each frame;
 * it finds the selected record, sets visibility and buttons, and compares the current values with
 * the shown fields to decide which of DrawSkin, DrawExp and the item label must run. OnEnable
 * resets shownId to -1, so opening the screen forces a full redraw. Widgets that are null are
 * passed over.
 */
using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public sealed partial class SkinPopup
{
    /// <summary>Fills the detail for <see cref="selectId"/>: visibility and buttons each frame, labels only when what they show changed.</summary>
    public void Fill()
    {
        // The fallback lets Fill work even when OnEnable has not yet set gm.
        var store = gm ?? GameManager.Instance;
        if (store == null) return;
        var skin = SkinManager.Record(store, selectId);
        // With no record for the id, SelectSkin and the labels stay as they were.
        if (skin == null) return;
        SelectSkin = skin;
        var row = skin.playerSkin;
        var owned = row.owned;
        var worn = store.currentSkin == selectId;
        var price = SkinManager.Price(selectId);
        var language = LanguageManager.Instance?.GetCurrentLanguage() ?? "en";

        CollectionView.Show(EquipButton?.gameObject, owned);
        CollectionView.Show(EnhanceButton?.gameObject, owned);
        CollectionView.Show(SlateButton?.gameObject, owned);
        CollectionView.Show(LevelMark, owned);
        // A price of 0 means the skin cannot be bought here, so an unowned one shows how it is
        // obtained instead of a buy button.
        CollectionView.Show(AcquisitionPanel, !owned && price == 0);
        CollectionView.Show(BuyButton?.gameObject, !owned && price > 0);
        CollectionView.SetInteractable(BuyButton, price > 0 && store.dia >= price);
        CollectionView.SetInteractable(EquipButton, !worn);
        CollectionView.Show(WornMark, worn);
        CollectionView.Show(EquipMark, !worn);
        // ClickDown and Repeat both test this flag. Update runs Fill before Repeat, so a held
        // press stops spending once the level cap is reached or the items run out.
        CollectionView.SetInteractable(EnhanceButton, row.level < Skin.MaxLevel && store.skinExpWater > 0);

        // Language is compared by reference, which is cheap; an equal text in another string
        // object costs only one extra redraw. Ownership is held as 0 or 1 so that -1 can mean
        // nothing has been drawn yet.
        var redraw = selectId != shownId || !ReferenceEquals(language, shownLanguage) || (owned ? 1 : 0) != shownOwned || row.level != shownLevel;
        if (redraw)
        {
            shownId = selectId;
            shownLanguage = language;
            shownOwned = owned ? 1 : 0;
            shownLevel = row.level;
            DrawSkin(store, skin, price, language);
        }
        // A redraw forces this too, since equal experience can need another label: 0 at level 1
        // reads "0/100", but 0 at level 3 reads "0/300".
        if (redraw || row.exp != shownExp)
        {
            shownExp = row.exp;
            DrawExp(row);
        }
        // While the label is null the count is not recorded as shown, so it is still written once
        // a label exists.
        if (store.skinExpWater != shownItems && ItemText != null)
        {
            shownItems = store.skinExpWater;
            ItemText.text = store.skinExpWater.ToString(CultureInfo.InvariantCulture) + "/1";
        }
        CountSkins(store);
    }

    private void DrawSkin(GameManager store, Skin skin, int price, string language)
    {
        var grade = skin.grade;
        CollectionView.Show(GradeBonusMark, grade is "A" or "S");
        // The mark is hidden for grades other than A and S, so "+0%" is set but not seen.
        if (GradeBonusText != null) GradeBonusText.text = grade == "S" ? "+200%" : grade == "A" ? "+100%" : "+0%";
        if (PriceText != null) PriceText.text = price > 0 ? price.ToString(CultureInfo.InvariantCulture) : "";
        if (AcquisitionText != null) AcquisitionText.text = AcquisitionWords(selectId, language);
        var texts = LanguageManager.Instance;
        if (NameText != null) NameText.text = texts?.GetSkinName(skin.name) ?? skin.name;
        if (GradeText != null)
        {
            GradeText.text = grade;
            // Colour 0 serves B and any grade other than A or S.
            GradeText.color = GradeColor[grade == "S" ? 2 : grade == "A" ? 1 : 0];
        }
        if (LevelText != null) LevelText.text = "Lv." + skin.playerSkin.level.ToString(CultureInfo.InvariantCulture);
        if (SkillNameText != null) SkillNameText.text = texts?.GetSkinSkillName(skin.name) ?? "";
        if (SkillText != null) SkillText.text = texts?.GetSkinSkillScript(skin.name) ?? "";
        for (var i = 0; i < Skin.Effects; i++) DrawEffect(store, skin, i);
        // One loop covers both arrays because each has ArtPaths.SkinCount slots indexed by skin
        // id.
        for (var id = 0; id < SelectSkinObj.Length; id++)
        {
            CollectionView.Show(SelectSkinObj[id], id == selectId);
            CollectionView.Show(SkillIcon[id], id == selectId);
        }
    }

    private void DrawEffect(GameManager store, Skin skin, int i)
    {
        var kind = skin.skinEffect[i];
        // Cell 0 unlocks at LevelsPerEffect and cell 3 at four times that; TooltipWords uses the
        // same formula, so the two must change together.
        var unlockLevel = Skin.LevelsPerEffect * (i + 1);
        var unlocked = skin.playerSkin.level >= unlockLevel;
        var icon = EffectIcons[i];
        if (icon != null)
        {
            var k = (int)kind;
            // The enum's number is the index into SkinEffectImage, so their orders must match. A
            // missing sprite leaves the cell's previous icon in place.
            if (k < store.SkinEffectImage.Length && store.SkinEffectImage[k] != null) icon.sprite = store.SkinEffectImage[k];
            icon.color = new Color(1f, 1f, 1f, unlocked ? 1f : DimAlpha);
        }
        var text = EffectTexts[i];
        if (text == null) return;
        // For Tiger, an unlocked cell 0 (critical, 25) reads "x25%" and cell 4 (gold, 25) reads
        // "+25%"; a locked cell shows the level it needs instead.
        text.text = unlocked
            ? (Multiplies(kind) ? "x" : "+") + skin.EffectValue[i].ToString(CultureInfo.InvariantCulture) + "%"
            : "LV" + unlockLevel.ToString(CultureInfo.InvariantCulture);
    }

    // Below level 100 "exp/level×100" over a bar to level × 100; at 100 an empty label and a full bar.
    private void DrawExp(PlayerSkin row)
    {
        var top = row.level >= Skin.MaxLevel;
        var max = row.level * Skin.ExpPerLevel;
        if (ExpText != null)
            ExpText.text = top ? "" : row.exp.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        // The pair is maximum first, then value; at the level cap (1, 1) fills the bar whatever
        // experience the row holds.
        CollectionView.SetBar(ExpBar, top ? (1f, 1f) : (max, row.exp));
    }

    /// <summary>
    /// Counts afresh each frame, so a skin gained by any route appears without a notification. cnt
    /// and cntMax are updated even without a label, but the text is formatted only when one of them
    /// changed.
    /// </summary>
    private void CountSkins(GameManager store)
    {
        var owned = 0;
        var rows = store.playerSkin;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].owned) owned++;
        cnt = owned;
        cntMax = rows.Count;
        if ((cnt == shownCount && cntMax == shownTotal) || CountText == null) return;
        shownCount = cnt;
        shownTotal = cntMax;
        CountText.text = cnt.ToString(CultureInfo.InvariantCulture) + "/" + cntMax.ToString(CultureInfo.InvariantCulture);
    }
}
