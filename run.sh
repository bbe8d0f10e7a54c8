#!/usr/bin/env bash
# Builds the game and plays it.
set -eo pipefail
source "$(dirname "$0")/scripts/setup.sh"

need_toolchain
# The game may do without some of these, on Wayland or without OpenGL, so it gets its try.
[ -z "$DISPLAY" ] || need "${window_needs[@]}" || true
launch src/desktop "$@"
