#!/usr/bin/env python3
"""Writes the tray layouts of the Tangram and Block packages: 18 slots, placed per piece count by one page each
(and a page "Shapes" for the animal pictures), hidden and untouchable where a count has no piece for them."""
import pathlib

ROOT = pathlib.Path(__file__).resolve().parents[2] / "assets" / "UI"
WIDTH = 640
SLOTS = 18


def rows_for(n, tray_height, shapes=False):
    """The slot centres of n pieces: one row up to five, two up to ten, three beyond."""
    rows = 2 if shapes else 1 if n <= 5 else 2 if n <= 10 else 3
    per_row = -(-n // rows) if not shapes else 5
    pitch_x = min(124, (WIDTH - 40) / per_row)
    pitch_y = tray_height / rows
    centres = []
    for i in range(n):
        r, c = divmod(i, per_row)
        in_row = min(per_row, n - r * per_row) if not shapes else per_row
        x = WIDTH / 2 + (c - (in_row - 1) / 2) * pitch_x
        y = pitch_y * (r + 0.5)
        centres.append((round(x, 1), round(y, 1), round(pitch_x - 8, 1), round(pitch_y - 8, 1)))
    return centres


def tray(tray_height, pages):
    layouts = {p: rows_for(n, tray_height, p == "Shapes") for p, n in pages}
    lines = [f'<component size="{WIDTH},{tray_height}">',
             f'  <controller name="ctrlShapeCount" pages="{",".join(p for p, _ in pages)}" selected="{pages[0][0]}"/>']
    for i in range(SLOTS):
        shown = [p for p, _ in pages if i < len(layouts[p])]
        lines.append(f'  <graph name="grapgNotPlacedPos{i}" type="rect" anchor="0.5,0.5" size="100,100" xy="{WIDTH / 2},{tray_height / 2}">')
        lines.append(f'    <gear controller="ctrlShapeCount" pages="{",".join(shown)}">')
        for p in shown:
            x, y, w, h = layouts[p][i]
            lines.append(f'      <page name="{p}" xy="{x},{y}" size="{w},{h}"/>')
        lines.append('    </gear>')
        lines.append('  </graph>')
    lines.append('</component>')
    return "\n".join(lines) + "\n"


COUNTS = [(str(n), n) for n in range(1, SLOTS + 1)]
(ROOT / "Tangram" / "NotPlacedPosFrame.xml").write_text(tray(200, COUNTS + [("Shapes", 10)]))
(ROOT / "Block" / "NotPlacedPosFrame.xml").write_text(tray(165, COUNTS))
