#!/usr/bin/env bash
# The developer's tools, such as: ./dev.sh shots DIR
set -eo pipefail
source "$(dirname "$0")/scripts/setup.sh"

need_toolchain
launch tools "$@"
