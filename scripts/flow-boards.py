#!/usr/bin/env python3
"""Draws Flow's pictures: the card behind each board size that ships (square and hexagonal), the bridge's
railings, the horizontal pass over a bridge and the hint's mark. Pictures are white where the game tints them with
the theme's or the line's colour."""
import json, math, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets")
PAD = 20
RADIUS = 32
SHADOW = 6
# Square boards always span this many pixels along their longer side; hexagonal boards are drawn unscaled.
RECT_SPAN = 560
HEX_W, HEX_H = 136, 120


def write(path, width, height, body):
    full = os.path.join(ROOT, path + ".svg")
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8") as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="{width:g}" height="{height:g}" '
                f'viewBox="0 0 {width:g} {height:g}">{body}</svg>\n')


def card(width, height):
    """A white card with a flat shadow below; the game tints it with the theme's card colour."""
    w, h = width, height - SHADOW
    return (f'<rect x="0" y="{SHADOW}" width="{w:g}" height="{h:g}" rx="{RADIUS}" fill="#000" fill-opacity="0.10"/>'
            f'<rect x="0" y="0" width="{w:g}" height="{h:g}" rx="{RADIUS}" fill="#FFF"/>')


def board_sizes():
    sizes = set()
    for folder in ("Flow", "FlowExtend"):
        path = os.path.join(ROOT, "GameLevelData", folder)
        for name in sorted(os.listdir(path)):
            with open(os.path.join(path, name), encoding="utf-8") as f:
                for text in json.load(f).values():
                    level = json.loads(text)
                    sizes.add((level["levelType"] == 1, level["width"], level["height"]))
    return sorted(sizes)


def rect_board(w, h):
    pitch = RECT_SPAN / max(w, h)
    width, height = pitch * w + 2 * PAD, pitch * h + 2 * PAD + SHADOW
    write(f"Textures/Flow/flow_rect_bg_{w}x{h}", width, height, card(width, height))


def hex_board(w, h):
    col_gap = HEX_H * math.sqrt(3) / 2
    width = col_gap * (w - 1) + HEX_W + 2 * PAD
    # Even columns drop by half a line. The board stands centred when it has an even number of lines; with an odd
    # number it stands a quarter line low, so the card is drawn that much lower in its picture.
    card_height = HEX_H * (h - 1) + HEX_H + HEX_H / 2 + 2 * PAD + SHADOW
    drop = HEX_H / 2 if h % 2 == 1 else 0
    body = f'<g transform="translate(0 {drop:g})">{card(width, card_height)}</g>'
    write(f"Textures/Flow/flow_hexes_bg_{w}x{h}", width, card_height + drop, body)


def cells():
    # Railings above and below the horizontal pass, with posts at the ends; the vertical line runs under them.
    rails = "".join(f'<rect x="10" y="{y}" width="92" height="8" rx="4" fill="#FFF"/>' for y in (22, 82))
    posts = "".join(f'<rect x="{x}" y="16" width="10" height="80" rx="5" fill="#FFF"/>' for x in (6, 96))
    write("art/flow/bridge", 112, 112, rails + posts)
    write("art/flow/bridge_pass", 112, 112, '<rect x="0" y="36" width="112" height="40" fill="#FFF"/>')
    write("art/flow/tip", 48, 48,
          '<circle cx="24" cy="24" r="20" fill="#FFFFFF"/>'
          '<path d="M14 25l7 7 13-15" fill="none" stroke="#22263A" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>')


if __name__ == "__main__":
    cells()
    for hexes, w, h in board_sizes():
        (hex_board if hexes else rect_board)(w, h)
